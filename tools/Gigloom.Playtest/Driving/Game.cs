namespace Gigloom.Playtest;

/// <summary>
/// Plays the real game with no window, in a temporary folder. Each launch has statics of its own, so runs can go in
/// parallel. A body may capture variables (see <see cref="FreshContext"/>); a further body is a restart.
/// </summary>
public static class Game
{
    public const string MainScene = "Game";

    /// <summary>Starts straight into the main scene.</summary>
    public static void Run(Save save, params Action<Player>[] launches) => RunFrom(MainScene, save, launches);

    /// <summary>Loads the tables and the save under a bare screen that can show dialogs: the quick way to test rules.</summary>
    public static void RunWithoutScene(Save save, params Action<Player>[] launches) =>
        RunFrom(null, save, Array.ConvertAll(launches, WithStateLoaded));

    /// <summary>Starts the engine on an empty screen: no table is loaded and no manager is made.</summary>
    public static void RunEmpty(params Action<Player>[] launches) => RunFrom(null, Saves.New, launches);

    public static void RunFrom(string? scene, Save save, params Action<Player>[] launches)
    {
        using var folder = new TemporaryFolder();
        save.Play(new Installation(folder.Path, save.Seed, save.Language), scene, launches);
    }

    internal static Action<Player> WithStateLoaded(Action<Player> play) => player =>
    {
        GLUser.LoadStaticDatas();
        GLUser.Instance.LoadDatas();
        Scenes.Add(UIManager.Root());
        play(player);
    };
}
