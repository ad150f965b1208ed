/*
 * Chooses one open team's stage each turn and enters it unless it is already being played. A stage
 * that a quest needs comes first; failing that, the least upgraded is taken at once from stage 0,
 * or when ten minutes are up elsewhere. Otherwise the choice is the current stage, which means
 * staying.
 */
namespace Gigloom.Playtest;

/// <summary>Goes where the quest's glow sticks are, and otherwise now and then to the least upgraded stage.</summary>
sealed class Touring(Hands hands) : Habit(hands)
{
    public override bool IsProgress => false;

    public override bool Act()
    {
        var open = Holdings.OpenTeams.ToList();
        if (open.Count == 0)
            return false;
        // Every is asked last, so quest trips and leaving stage 0 do not use up its ten minutes.
        var team = Wanted() is { } wanted && open.Contains(wanted) ? wanted
            : Holdings.Stage.Data.id == 0 || Every(minutes: 10) ? open.MinBy(Investment)
            : Holdings.Stage.Data.id;
        if (team == Holdings.Stage.Data.id)
            return false;
        Hands.Tap("Stage", $"Tabs/{(Team)team}", "Enter");
        return true;
    }

    /// <summary>
    /// A stick quest names the team itself; otherwise it is the team whose sticks the asked upgrade
    /// lacks.
    /// </summary>
    static int? Wanted() =>
        Holdings.QuestFor(QuestType.GainStick)?.TargetID
        ?? (Upgrading.Asked() is { LacksSticks: true } upgrade ? upgrade.Team : null);

    static int Investment(int team) =>
        StageManager.Instance.GetStage(team) is { } stage ? stage.GoldLevel + stage.StickLevel : 0;
}
