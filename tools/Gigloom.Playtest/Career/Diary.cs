namespace Gigloom.Playtest;

/// <summary>What is known of a career so far. It outlasts the launches, so it holds nothing of the game's own types.</summary>
sealed class Diary(TextWriter output)
{
    public TimeSpan Played { get; set; }

    public int Sittings { get; set; }

    public Dictionary<string, TimeSpan> Milestones { get; } = [];

    /// <summary>When each video was watched, in play time.</summary>
    public List<TimeSpan> Videos { get; } = [];

    /// <summary>Gold, diamonds and sticks since the last hourly line, by the names that it gives them.</summary>
    public Dictionary<string, long> Earned { get; } = [];

    public Dictionary<string, long> Spent { get; } = [];

    /// <summary>The longest stretch of the first two hours without a purchase, a merge or a claim.</summary>
    public TimeSpan LongestWait { get; set; }

    public (int ID, TimeSpan Since) Quest { get; set; }

    /// <summary>The quest that held the player longest before the first seven-star.</summary>
    public (int ID, TimeSpan Time) LongestQuest { get; set; }

    /// <summary>The sittings that brought neither a level nor a musician new to the album.</summary>
    public List<int> DullSittings { get; } = [];

    public static string Spell(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(int)time.TotalHours}h{time.Minutes:00}m" : $"{time.Minutes}m{time.Seconds:00}s";

    public void Write(string line) => output.WriteLine(line);

    public void Reach(string milestone)
    {
        if (Milestones.TryAdd(milestone, Played))
            Write($"{milestone} {Spell(Played)}");
    }

    public void Close()
    {
        Write($"longest_wait {Spell(LongestWait)}");
        Write($"longest_quest {Spell(LongestQuest.Time)} (quest {LongestQuest.ID})");
        Write($"videos {Videos.Count}");
        Write($"dull_sittings {DullSittings.Count} of {Sittings}: {string.Join(' ', DullSittings)}".TrimEnd(':', ' '));
    }
}
