namespace Gigloom.Playtest;

/// <summary>Plays at random, by writing a script as it runs. The script is therefore an exact record of the run.</summary>
sealed partial class Monkey(int seed, int steps, Coverage coverage) : IScriptAuthor
{
    static readonly string[] Starts =
    [
        nameof(Saves.New), nameof(Saves.New), nameof(Saves.Beginner), nameof(Saves.Untaught), nameof(Saves.MidGame),
        nameof(Saves.LateGame), nameof(Saves.LateGame), nameof(Saves.EveryLessonDue),
    ];

    readonly Random random = new(seed);
    readonly List<string> script = [];
    bool isOver;

    public int Steps { get; private set; }

    public string Script => string.Join('\n', script);

    /// <exception cref="PlaytestException">A rule was broken; <see cref="Script"/> does it again.</exception>
    public void Play(Installation installation)
    {
        var start = Starts[seed % Starts.Length];
        script.AddRange(["watch", $"load {start}"]);
        if (start != nameof(Saves.New) && random.Next(4) == 0)
            script.Add($"spoil {Any([.. Damage.Kinds])} {string.Join(' ', Damage.Keys.Where(_ => random.Next(4) == 0))}");
        new ScriptRunner(script, installation, TextWriter.Null, this).Run();
    }

    public IEnumerable<string> BetweenLaunches()
    {
        if (isOver)
            return [];

        // The last launch only sees that the game comes back as it was left.
        isOver = Steps >= steps;
        coverage.Note("launch");
        var start = isOver || random.Next(3) == 0 ? $"start {Game.MainScene}" : "start";
        return Counted(isOver ? [start, "quit"] : random.Next(2) == 0 ? [start] : [$"clock {Jump()}", start]);
    }

    public IEnumerable<string> InGame(Player player, Referee referee)
    {
        coverage.Look();
        return Counted(Steps >= steps ? Leave() : Move(player, referee.Freedom.StepsAway));
    }

    string[] Counted(string[] lines)
    {
        Steps += lines.Count(line => !line.StartsWith('#') && !line.StartsWith("frame", StringComparison.Ordinal));
        return lines;
    }

    T Any<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    string[] OneOf(params (double Weight, Func<string[]> Make)[] moves)
    {
        var draw = random.NextDouble() * moves.Sum(move => move.Weight);
        return moves.First(move => (draw -= move.Weight) < 0).Make();
    }
}
