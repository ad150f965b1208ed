using Microsoft.Extensions.Time.Testing;

namespace Gigloom.Playtest;

/// <summary>What outlasts a launch: the player's folder, the calendar and the machine's language.</summary>
/// <param name="Language">One of <see cref="Languages"/>.</param>
public sealed record Installation(string Folder, int Seed = 1, string Language = "ENG")
{
    /// <summary>The game's languages, each with the tag that a system set to it reports.</summary>
    public static readonly IReadOnlyDictionary<string, string> Languages = new OrderedDictionary<string, string>
    {
        ["KOR"] = "ko-KR",
        ["ENG"] = "en-US",
        ["CHI_S"] = "zh-CN",
        ["CHI_T"] = "zh-TW",
        ["JPN"] = "ja-JP",
        ["SPA"] = "es-ES",
        ["FRE"] = "fr-FR",
        ["GER"] = "de-DE",
    };

    /// <summary>Starts on a Monday at noon, in a zone without offset or summer time.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Launches a fresh game, lets the player play, and quits unless the player has already left.</summary>
    /// <param name="scene">None leaves the screen empty.</param>
    /// <param name="prepare">Runs before the launch, with the preferences open and the clock running.</param>
    public void Launch(string? scene, Action<Player> play, Action? prepare = null) => WithPrefs(() =>
    {
        var player = new Player(Time);
        var options = new AppOptions(ContentFolder.Find(), Folder) { Time = Time, Seed = Seed, Language = Languages[Language] };
        App.Start(options);
        prepare?.Invoke();
        GigloomGame.Launch(options, scene);
        player.Frames(2);
        play(player);
        player.Quit();
    });

    /// <summary>Opens the save without starting the game.</summary>
    public void WithPrefs(Action body) => FreshContext.Run(() =>
    {
        Prefs.Open(Folder);
        try
        {
            body();
            if (!Prefs.Close())
                throw new PlaytestException($"Nothing was saved: {Folder} is full or read-only.");
        }
        finally
        {
            Prefs.Close();
        }
    });
}
