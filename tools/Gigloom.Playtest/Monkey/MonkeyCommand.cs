/*
 * Plays the wanted number of random steps as a row of games with consecutive seeds, and sums up
 * what they covered. The parent run cuts the games into batches and starts this same command with
 * the hidden --batch option for each, in a process of its own. The child plays its games one after
 * the other, prints the failures as they come and its tally as the last line, which the parent
 * adds to its own. A broken rule is therefore a count in the tally, while a child's non-zero exit
 * code means that the batch itself broke down.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Gigloom.Playtest;

sealed class MonkeyCommand : PlaytestCommand
{
    const int StepsPerSeed = 10_000;

    /// <summary>A process does not get back all the memory of the launches that it is done with.</summary>
    const int MostSeedsPerProcess = 5;

    /// <summary>
    /// The names under which a batch counts its steps and failed seeds. They travel within the
    /// tally's JSON, so parent and child must use the same ones.
    /// </summary>
    const string Taken = "steps";
    const string Failed = "failures";

    readonly Option<int> steps = new("--steps")
    {
        Description = $"Every {StepsPerSeed} of them are a new game, with the next seed.",
        DefaultValueFactory = _ => StepsPerSeed,
    };

    readonly Option<int> jobs = new("--jobs") { Description = "Games played at once.", DefaultValueFactory = _ => 3 };

    readonly Option<bool> isBatch = new("--batch") { Hidden = true };

    public MonkeyCommand() : base("monkey", "Plays at random and checks the rules after every step. A failure leaves its script.")
    {
        Add(steps);
        Add(jobs);
        Add(isBatch);
    }

    protected override bool Run(ParseResult arguments, Installation installation)
    {
        // A negative seed is refused because Monkey picks its start by the remainder of the seed,
        // which would then be a negative index.
        var (wanted, atOnce) = (arguments.GetValue(steps), arguments.GetValue(jobs));
        if (wanted < 1 || atOnce < 1 || installation.Seed < 0)
            throw new PlaytestException("--steps and --jobs must be at least 1, and --seed at least 0.");

        var tally = new Coverage();
        if (arguments.GetValue(isBatch))
        {
            // The child answers true even if seeds failed, since the parent reads failures from
            // the tally and takes a non-zero exit code for a crash.
            Play(installation.Seed, wanted, installation.Language, tally);
            Console.WriteLine(tally.ToJson());
            return true;
        }

        var watch = Stopwatch.StartNew();
        // Rounds up without a further game at an exact multiple: 10,000 steps make 1 game, 10,001
        // make 2 and 25,000 make 3.
        var games = (wanted - 1) / StepsPerSeed + 1;
        // With 3 at once, 30 games would be 10 to a batch, which is cut to 5 and makes six
        // batches. With fewer games than jobs the quotient is 0, which is raised to 1.
        var batches = Enumerable.Range(0, games).Chunk(Math.Clamp(games / atOnce, 1, MostSeedsPerProcess));
        // Hands out one batch at a time. With buffering, a worker could hold several batches in
        // reserve while another has nothing to do.
        var oneByOne = Partitioner.Create(batches, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, batch =>
        {
            // Only the last game can be short. Of 25,000 steps, a batch that holds just game 2
            // gets the smaller of 10,000 and 25,000 - 20,000, which is 5,000.
            var share = Math.Min(batch.Length * StepsPerSeed, wanted - batch[0] * StepsPerSeed);
            tally.AddJson(PlayApart(installation.Seed + batch[0], share, installation.Language));
            Console.WriteLine($"{tally[Taken]} steps, {tally[Failed]} seeds failed, {watch.Elapsed.TotalSeconds:0} s");
        });
        Console.WriteLine(tally.Report());
        return tally[Failed] == 0;
    }

    /// <summary>Plays a batch in a process of its own, passes on what that reports, and answers its tally.</summary>
    static string PlayApart(int seed, int steps, string language)
    {
        // The first command line argument is the path of the running assembly, which dotnet is
        // given to run again.
        string[] arguments =
        [
            Environment.GetCommandLineArgs()[0], "monkey", "--batch", $"--seed={seed}", $"--steps={steps}", $"--lang={language}",
        ];
        using var batch = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait. The other way round, a child that fills
        // the pipe would wait for its reader while the parent waits for its exit.
        var lines = batch.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        batch.WaitForExit();
        // All lines but the last are failure reports. They go out in one write, so that batches
        // that end together do not mix their lines.
        Console.Write(string.Concat(lines[..^1].Select(line => $"{line}\n")));
        return batch.ExitCode == 0 ? lines[^1] : throw new PlaytestException($"The batch from seed {seed} on crashed.");
    }

    static void Play(int seed, int steps, string language, Coverage tally)
    {
        // 25,000 steps from seed 7 on are seeds 7 and 8 with 10,000 steps each and seed 9 with
        // 5,000. A failed seed does not stop those after it.
        for (; steps > 0; steps -= StepsPerSeed, seed++)
        {
            var monkey = new Monkey(seed, Math.Min(StepsPerSeed, steps), tally);
            if (!Survives(monkey, seed, language))
                tally.Note(Failed);
            tally.Note(Taken, monkey.Steps);
        }
    }

    /// <summary>
    /// Each game gets a fresh folder, so no save passes from one seed to the next. Only a
    /// PlaytestException counts as a failed seed; another exception ends the whole batch, and the
    /// parent reports it as crashed.
    /// </summary>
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
            // The script goes to a directory of its own, apart from the game's folder, which is
            // given up when this method returns.
            var file = Path.Combine(Directory.CreateTempSubdirectory("gigloom-monkey-").FullName, $"seed-{seed}.txt");
            File.WriteAllText(file, monkey.Script);
            var repeat = $"To repeat it: ./playtest script --seed {seed} --lang {language} {file}";
            Console.WriteLine($"seed {seed}, {trouble.Message}\n{repeat}\n");
            return false;
        }
    }
}
