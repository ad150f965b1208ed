/*
 * Holds one row of the quest table, which Init fills from JSON. QuestManager matches reported
 * events against QuestType and TargetID, counts them up to Goal, and then follows NextQuestID to
 * the next row.
 */
namespace Gigloom;

/// <summary>One link of the quest chain.</summary>
public sealed class QuestData : TKEntity
{
    public QuestType QuestType { get; private set; }
    public int RewardPoolID { get; private set; }
    public int Goal { get; private set; }

    /// <summary>When not 0, only reports with this id count.</summary>
    public int TargetID { get; private set; }

    /// <summary>0 ends the chain.</summary>
    public int NextQuestID { get; private set; }

    public bool Pass { get; private set; }
    public bool ShortCut { get; private set; }

    /// <summary>
    /// Decided by the id alone, with the threshold itself included.
    /// </summary>
    public bool IsRepeat => id >= Config.QUEST_REPEAT_INDEX;

    public override void Init(JSONObject data)
    {
        base.Init(data);
        QuestType = data.EnumCell<QuestType>("QuestType");
        RewardPoolID = data.GetInt("RewardPoolID");
        Goal = data.GetInt("Goal");
        TargetID = data.GetInt("TargetID");
        NextQuestID = data.GetInt("NextQuestID");
        // Only the number 1 turns a flag on.
        Pass = data.GetInt("Pass") == 1;
        ShortCut = data.GetInt("ShortCut") == 1;
    }
}
