namespace Gigloom.Playtest;

/// <summary>One picture of the gallery, taken in a fresh game.</summary>
/// <param name="Name">The file's name; a dialog's page is named after its popup type.</param>
/// <param name="Open">Brings the screen up.</param>
public sealed record Page(string Name, Action<Player> Open)
{
    /// <summary>The pages of every <see cref="IPages"/> class.</summary>
    public static IEnumerable<Page> All => typeof(Page).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPages)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IPages)Activator.CreateInstance(type)!).Pages);

    public Save Save { get; init; } = Saves.MidGame;

    /// <summary>False for a sheet of art, which is the same in every language.</summary>
    public bool HasText { get; init; } = true;

    /// <summary>None is a bare screen with the save loaded.</summary>
    public string? Scene { get; init; } = Game.MainScene;

    /// <summary>Seconds between opening the screen and taking its picture.</summary>
    public double Settle { get; init; } = 1;

    /// <summary>The dialog that it opens at once, without a player.</summary>
    public PopupType? Dialog { get; private init; }

    /// <param name="data">Called inside the running game.</param>
    public static Page OfDialog(PopupType type, Func<PopupData>? data = null) =>
        new($"{type}", _ => PopupUI.ShowPopup(type, data?.Invoke())) { Dialog = type };

    /// <summary>Opens the screen and answers what is wrong with it.</summary>
    /// <param name="file">Where its picture goes. None draws nothing, which halves the time.</param>
    public List<string> Shoot(string? file, string language, int seed)
    {
        List<string> faults = [];
        var (open, settle) = (Open, Settle);
        void Play(Player player)
        {
            open(player);
            player.Wait(settle);
            if (file is not null)
                player.Shot(file);
            faults.AddRange([.. player.Missing, .. TextFaults.Find()]);
        }

        try
        {
            // The game follows the system into only some of its languages, so the page chooses it as a player would.
            var save = (Save with { Language = language, Seed = seed })
                .With(() => PrefsManager.SetLangType((int)Enum.Parse<LangPack.LangType>(language)));
            Game.RunFrom(Scene, save, Scene is null ? Game.WithStateLoaded(Play) : Play);
        }
        catch (Exception trouble)
        {
            faults.Add(PlaytestException.Describe(trouble));
        }
        return faults;
    }
}
