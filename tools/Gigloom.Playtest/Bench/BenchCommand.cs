/*
 * Starts the baseline and the game in turn as child processes, reads the "name value" lines they
 * print, and judges the results. Launch times each start, TakeFigures reads until the child is
 * done, and both put their numbers into samples, which gathers the values of all rounds under each
 * name. Run then derives the ratios to the baseline from those samples, and Report prints the
 * figures and compares them with Limits, so the ratios must be noted before it.
 */
using System.CommandLine;
using System.Diagnostics;
using Gigloom.Desktop;

namespace Gigloom.Playtest;

/// <summary>Launches the game and the baseline by turns on a virtual display, and prints what they measured.</summary>
sealed class BenchCommand : PlaytestCommand
{
    const string Help = """
        Measures the real window under Xvfb, with a silent sound card, and fails if a figure is over its limit.
        The game goes from its splash to the busiest screen: 10 performers, 18 cells, the speed-up and all three skills.
        The baseline is a bare MonoGame window drawing one full-screen texture. Both run at up to 60 frames a second.
        frame_ms: from a frame's start until it is shown; the median of 600, then the median of the rounds.
        logic_ms_per_frame: the mean of the part before drawing, feeding the sound card included.
        alloc_bytes_per_frame: the mean on the game's thread, drawing included; _all_threads adds saving, painting, decoding.
        alloc_bytes_still_frame: the median while the game clock is stopped, so that no value changes.
        first_frame_ms: from starting the process until the splash, or the baseline's picture, is shown.
        dialog_open_ms_worst: the longest frame while any dialog opens over the busiest screen, each for the first time.
        memory_mb: the resident size, libraries and GL driver included, back on the busiest screen after every dialog and
        the title. memory_growth_percent: its change over 500 more openings and 20 scene changes; _peak_ is the most seen.
        baseline_memory_mb: the baseline's resident size, read the same way once its frames have run.
        --details adds memory_mb/managed_committed, the collector's share of it, and memory_mb/native_in_use, the C heap's.
        minimised_cpu_percent: of one core, over 10 seconds.
        With --record the sound card is a file instead, which ends up holding the game's last launch: its music and effects
        as the window mixed them. sox FILE -n stats gives their peak and level.
        """;

    /// <summary>
    /// The highest value that still passes, by figure name. A name must match what is noted in
    /// samples, since a limit without samples is skipped; that is how --quick gets by without the
    /// growth and minimised figures.
    /// </summary>
    static readonly Dictionary<string, double> Limits = new()
    {
        ["frame_vs_baseline"] = 3.5,
        ["frame_p99_vs_median"] = 1.5,
        ["logic_ms_per_frame"] = 0.1,
        ["alloc_bytes_per_frame"] = 1000,
        ["alloc_bytes_still_frame"] = 0,
        ["first_frame_vs_baseline"] = 3,
        ["dialog_open_ms_worst"] = 50,
        ["memory_mb"] = 300,
        ["memory_growth_percent"] = 5,
        ["minimised_cpu_percent"] = 1,
    };

    readonly Option<int> rounds = new("--rounds") { Description = "Launches of each program.", DefaultValueFactory = _ => 3 };
    readonly Option<int> height = new("--height") { Description = "Of the window.", DefaultValueFactory = _ => Screen.Height };
    readonly Option<bool> quick = new("--quick") { Description = "Leaves out the memory's growth and the minimising." };
    readonly Option<bool> details =
        new("--details") { Description = "Also prints each dialog's time, and the memory as it goes." };
    readonly Option<FileInfo> record =
        new("--record") { Description = "A WAV file that receives what the game plays, at some cost to the figures." };
    /// <summary>
    /// Keeps the order in which names were first noted, which is the order they are printed in.
    /// </summary>
    readonly OrderedDictionary<string, List<double>> samples = [];

    public BenchCommand() : base("bench", Help)
    {
        foreach (var option in new Option[] { rounds, height, quick, details, record })
            Add(option);
    }

    protected override bool Run(ParseResult arguments, Installation installation)
    {
        // Works back from the window's height to a desktop on which it takes up its usual share of
        // the monitor. With a share of 0.8, a height of 720 would ask for 900.
        using var desktop = new VirtualDesktop((int)Math.Ceiling(arguments.GetValue(height) / MainWindow.ShareOfMonitor));
        using var soundCard = new TemporaryFolder();
        if (arguments.GetValue(record) is { } recording)
            RecordTo(desktop, soundCard.File("alsoft.conf"), recording.FullName);
        else
            desktop.Environment["ALSOFT_DRIVERS"] = "null";
        var save = BenchPlayer.Busiest with { Language = installation.Language };
        // Counts down so that left == 1 marks the last round. Zero or a negative number still
        // gives one round.
        for (var left = Math.Max(1, arguments.GetValue(rounds)); left > 0; left--)
        {
            // The block disposes the baseline before the game is launched.
            using (var baseline = Launch(desktop, "baseline_first_frame_ms", BenchWindow.Baseline))
                TakeFigures(baseline);

            // Each round gets a new folder with the save played into it, so no launch inherits
            // what an earlier one wrote. The game is declared later and so is disposed before its
            // folder.
            using var folder = new TemporaryFolder();
            var copy = new Installation(folder.Path, installation.Seed, installation.Language);
            save.Play(copy, scene: null, []);
            var isLong = left == 1 && !arguments.GetValue(quick);
            // The time goes along in round-trip format, and the child shifts its clock by it, so
            // the game carries on from when the save was made.
            using var game = Launch(desktop, "first_frame_ms",
                isLong ? BenchWindow.Long : BenchWindow.Short, folder.Path, $"{copy.Time.GetUtcNow():O}");
            // Must come before the minimising: it returns only when the game has finished its own
            // measurements, which a minimised window would disturb.
            TakeFigures(game);
            if (isLong)
                MeasureMinimised(desktop, game);
        }

        // Divides the figures over all rounds, not round by round: with medians of 6 ms and 2 ms
        // the result is 3, within the limit of 3.5.
        Note("frame_vs_baseline", Figure("frame_ms") / Figure("baseline_frame_ms"));
        Note("first_frame_vs_baseline", Figure("first_frame_ms") / Figure("baseline_first_frame_ms"));
        Note("memory_vs_baseline", Figure("memory_mb") / Figure("baseline_memory_mb"));
        return Report(arguments.GetValue(details));
    }

    // The sound library's wave driver writes all that it mixes to a file, in place of a card.
    static void RecordTo(VirtualDesktop desktop, string settings, string recording)
    {
        File.WriteAllText(settings, $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
        // Takes back any driver choice in the environment, leaving the one in the settings file to
        // apply.
        desktop.Environment["ALSOFT_DRIVERS"] = null;
        desktop.Environment["ALSOFT_CONF"] = settings;
    }

    Child Launch(VirtualDesktop desktop, string figure, params string[] arguments)
    {
        // Under the game's own runtime settings, not this tool's.
        var settings = Path.Combine(AppContext.BaseDirectory, "Gigloom.Desktop.runtimeconfig.json");
        // The child is this same tool, run again with a switch. One argument after the switch
        // makes it the baseline, three make it the game.
        var tool = Path.Combine(AppContext.BaseDirectory, "Gigloom.Playtest.dll");
        var sinceLaunch = Stopwatch.StartNew();
        var child = new Child(
            "dotnet", ["exec", "--runtimeconfig", settings, tool, BenchWindow.Argument, .. arguments], desktop.Environment);
        // Blocks until the child reports its first frame, so the time noted next includes starting
        // the runtime.
        child.Expect(BenchWindow.Shown);
        Note(figure, sinceLaunch.Elapsed.TotalMilliseconds);
        return child;
    }

    /// <summary>
    /// Takes lines of exactly two words. The closing "done" is a single word and ends the loop, so
    /// a child must not print any other line that isn't a pair before its figures are through.
    /// </summary>
    void TakeFigures(Child child)
    {
        while (child.ReadLine().Split(' ') is [var name, var value])
            Note(name, double.Parse(value));
    }

    /// <summary>
    /// Processor time used over the span, as a share of one core: 0.05 seconds in 10 gives 0.5
    /// percent. The second's pause beforehand keeps the work of minimising out of it.
    /// </summary>
    void MeasureMinimised(VirtualDesktop desktop, Child game)
    {
        desktop.Do($"windowminimize --sync {desktop.Window}");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (before, span) = (game.ProcessorTime, TimeSpan.FromSeconds(10));
        Thread.Sleep(span);
        Note("minimised_cpu_percent", (game.ProcessorTime - before) / span * 100);
    }

    void Note(string name, double value)
    {
        samples.TryAdd(name, []);
        samples[name].Add(value);
    }

    /// <summary>
    /// The peak is the highest of all rounds, every other figure the median. Of three values that
    /// is the middle one, of two the smaller.
    /// </summary>
    double Figure(string name) => name == "memory_peak_mb" ? samples[name].Max() : samples[name].Percentile(50);

    bool Report(bool withDetails)
    {
        // A slash in a name marks a detail, which is printed only on request.
        foreach (var name in samples.Keys.Where(name => withDetails || !name.Contains('/')))
            Console.WriteLine($"{name} {Figure(name):0.###}");

        // A figure equal to its limit passes, which is what makes the limit of 0 for still frames
        // attainable.
        var over = Limits.Where(limit => samples.ContainsKey(limit.Key) && Figure(limit.Key) > limit.Value).ToList();
        foreach (var (name, limit) in over)
            Console.Error.WriteLine($"{name} is over its limit of {limit}.");
        return over.Count == 0;
    }
}
