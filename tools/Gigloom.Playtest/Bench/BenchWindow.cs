using Gigloom.Desktop;

namespace Gigloom.Playtest;

/// <summary>The processes that the bench starts. Each prints <see cref="Shown"/>, its figures, and <see cref="Done"/>.</summary>
static class BenchWindow
{
    public const string Argument = "--bench-window";
    public const string Baseline = "baseline";
    public const string Short = "short";
    public const string Long = "long";
    public const string Shown = "shown";
    public const string Done = "done";
    public const int MeasuredFrames = 600;

    public static int Run(string[] arguments) => arguments is [var length, var folder, var now]
        ? RunGame(length == Long, folder, DateTimeOffset.Parse(now))
        : RunBaseline();

    public static void Say(string name, double value) => Console.WriteLine($"{name} {value}");

    /// <summary>The process's resident size, which the game's and the baseline's memory are both read as.</summary>
    public static double ResidentMegabytes() => Environment.WorkingSet / 1048576.0;

    static int RunBaseline()
    {
        using var window = new BaselineWindow();
        window.Run();
        return 0;
    }

    static int RunGame(bool isLong, string folder, DateTimeOffset now)
    {
        App.Post(() => Scenes.Keep(new BenchPlayer(isLong)));
        return DesktopHost.Play(folder, new ShiftedTime(now - DateTimeOffset.UtcNow));
    }

    /// <summary>Runs on from the day on which the save was made.</summary>
    sealed class ShiftedTime(TimeSpan shift) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
    }
}
