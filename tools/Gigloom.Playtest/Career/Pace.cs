/*
 * Holds the time limits for a career and checks a finished diary against them. Observer notes
 * milestones under the names given here, and FaultsOf looks them up by the same names. It returns
 * one sentence for each limit broken, and an empty list when the pace is right.
 */
namespace Gigloom.Playtest;

/// <summary>The pace that the tables are tuned for.</summary>
static class Pace
{
    /// <summary>
    /// These names are keys in the diary's Milestones, so Observer and the table below must share
    /// them.
    /// </summary>
    public const string TutorialDone = "tutorial_done";
    public const string FirstArtist = "first_artist";
    public const string FirstTeamBuff = "first_team_buff";
    public const string AllStages = "all_stages";
    public const string FirstSevenStar = "first_seven_star";

    /// <summary>How long into a career waits are measured.</summary>
    public static readonly TimeSpan FirstImpression = TimeSpan.FromHours(2);

    /// <summary>
    /// Observer records waits only for turns that begin within FirstImpression, so this limit does
    /// not apply later on.
    /// </summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(90);
    static readonly TimeSpan LongestQuest = TimeSpan.FromHours(1);

    /// <summary>
    /// Both ends of each span are allowed.
    /// </summary>
    static readonly (string Name, TimeSpan Earliest, TimeSpan Latest)[] Milestones =
    [
        (TutorialDone, TimeSpan.Zero, TimeSpan.FromMinutes(2)),
        (FirstArtist, TimeSpan.FromMinutes(8), TimeSpan.FromMinutes(25)),
        (FirstTeamBuff, TimeSpan.FromMinutes(45), TimeSpan.FromHours(4)),
        (AllStages, TimeSpan.FromHours(1), TimeSpan.FromHours(5)),
        (FirstSevenStar, TimeSpan.FromHours(10), TimeSpan.FromHours(40)),
    ];

    /// <summary>A milestone that a short career had no time for is no fault.</summary>
    public static List<string> FaultsOf(Diary diary)
    {
        List<string> faults = [];
        foreach (var (name, earliest, latest) in Milestones)
        {
            var isReached = diary.Milestones.TryGetValue(name, out var time);
            // A missing milestone is a fault only once its latest time has been played. The first
            // artist at 7 minutes is too early; none after 20 minutes is accepted, but none after
            // 25 is a fault.
            if (isReached ? time < earliest || time > latest : diary.Played >= latest)
                faults.Add($"Off the pace: {name} belongs between {Diary.Spell(earliest)} and {Diary.Spell(latest)}.");
        }
        // A wait of exactly 90 seconds is already a fault, whereas a quest of exactly one hour
        // still passes.
        if (diary.LongestWait >= LongestWait)
            faults.Add($"Off the pace: a wait should be shorter than {Diary.Spell(LongestWait)}.");
        if (diary.LongestQuest.Time > LongestQuest)
            faults.Add($"Off the pace: quest {diary.LongestQuest.ID} held the player for over {Diary.Spell(LongestQuest)}.");
        return faults;
    }
}
