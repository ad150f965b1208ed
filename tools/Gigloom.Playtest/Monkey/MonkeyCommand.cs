using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Gigloom.Playtest;

sealed class MonkeyCommand : PlaytestCommand
{
    const int StepsPerSeed = 10_000;

    readonly Option<int> steps = new("--steps")
    {
        Description = $"Every {StepsPerSeed} of them are a new game, with the next seed.",
        DefaultValueFactory = _ => StepsPerSeed,
    };

    readonly Option<int> jobs = new("--jobs") { Description = "Games played at once.", DefaultValueFactory = _ => 3 };

    public MonkeyCommand() : base("monkey", "Plays at random and checks the rules after every step. A failure leaves its script.")
    {
        Add(steps);
        Add(jobs);
    }

    protected override bool Run(ParseResult arguments, Installation installation)
    {
        var (wanted, atOnce) = (arguments.GetValue(steps), arguments.GetValue(jobs));
        if (wanted < 1 || atOnce < 1 || installation.Seed < 0)
            throw new PlaytestException("--steps and --jobs must be at least 1, and --seed at least 0.");

        var (coverage, watch, taken, failed) = (new Coverage(), Stopwatch.StartNew(), 0L, 0);
        var games = (wanted - 1) / StepsPerSeed + 1;
        var oneByOne = Partitioner.Create(Enumerable.Range(0, games), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, game =>
        {
            var seed = installation.Seed + game;
            var monkey = new Monkey(seed, Math.Min(StepsPerSeed, wanted - game * StepsPerSeed), coverage);
            if (!Survives(monkey, seed, installation.Language))
                Interlocked.Increment(ref failed);
            Interlocked.Add(ref taken, monkey.Steps);
        });

        Console.WriteLine(coverage.Report());
        Console.WriteLine($"{taken} steps over {games} seeds in {watch.Elapsed.TotalSeconds:0} s, {failed} seeds failed");
        return failed == 0;
    }

    static bool Survives(Monkey monkey, int seed, string language)
    {
        using var folder = new TemporaryFolder();
        try
        {
            monkey.Play(new Installation(folder.Path, seed, language));
            return true;
        }
        catch (PlaytestException trouble)
        {
            var file = Path.Combine(Directory.CreateTempSubdirectory("gigloom-monkey-").FullName, $"seed-{seed}.txt");
            File.WriteAllText(file, monkey.Script);
            var repeat = $"To repeat it: ./playtest script --seed {seed} --lang {language} {file}";
            Console.WriteLine($"seed {seed}, {trouble.Message}\n{repeat}\n");
            return false;
        }
    }
}
