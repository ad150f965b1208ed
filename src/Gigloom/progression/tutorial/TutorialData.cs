namespace Gigloom;

/// <summary>A tutorial step. Its description is what the producer says.</summary>
public sealed class TutorialData : TKEntity
{
    /// <summary>The player level from which the step may show; -1 when no level starts it.</summary>
    public int StartLevel { get; private set; }

    public TutorialType TutorialType { get; private set; }
    public int NextID { get; private set; }
    public QuestType QuestType { get; private set; }
    public int MissionValue { get; private set; }
    public bool Phase { get; private set; }

    /// <summary>Whether completing the step is reported to analytics.</summary>
    public bool KochavaEvent { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        StartLevel = data.GetInt("StartLevel");
        TutorialType = data.EnumCell<TutorialType>("TutorialType");
        NextID = data.GetInt("NextID");
        QuestType = data.EnumCell<QuestType>("QuestType");
        MissionValue = data.GetInt("MissionValue");
        Phase = data.GetInt("Phase") == 1;
        KochavaEvent = data.GetInt("KochavaEvent") == 1;
    }
}
