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

    /// <summary>Starts the engine on an empty screen: no table is loaded and no manager is made.</summary>
    public static void RunEmpty(params Action<Player>[] launches) => RunFrom(null, Saves.New, launches);

    public static void RunFrom(string? scene, Save save, params Action<Player>[] launches)
    {
        using var folder = new TemporaryFolder();
        save.Play(new Installation(folder.Path, save.Seed, save.Language), scene, launches);
    }
}
