namespace Gigloom.Tests;

/// <summary>A child process that saves frame after frame until it is killed.</summary>
static class EndlessSaver
{
    public const string Argument = "--save-endlessly";

    public static Child Start(string folder) => Child.Dotnet("Gigloom.Tests", [Argument, folder]);

    /// <summary>Every frame rewrites many pages, and adds and deletes a key.</summary>
    public static Dictionary<string, string> StateAt(int frame) => frame == 0 ? [] : new(
    [
        new("frame", $"{frame}"),
        new($"only in {frame}", "here"),
        .. Enumerable.Range(0, 40).Select(i => KeyValuePair.Create($"slot {i}", $"{frame}".PadRight(2000, '.'))),
    ]);

    public static int Run(string folder)
    {
        Prefs.Open(folder);
        Console.WriteLine("saving");
        for (int frame = Prefs.GetInt("frame") + 1; ; frame++)
        {
            Prefs.DeleteAll();
            foreach (var (key, value) in StateAt(frame))
            {
                Prefs.SetString(key, value);
                Prefs.Flush();
            }
            Prefs.SetInt("frame", frame);
            Prefs.Commit();
        }
    }
}
