namespace Gigloom;

/// <summary>One of the five stages on the game screen: its set, its lights, its slots and its drop area.</summary>
public sealed class StageObject : TKBehaviour
{
    /// <summary>In world units.</summary>
    const float MarkerReach = 0.15f;

    /// <summary>Where the performers' feet are, from the top left of the screen. The front of the stage fills first.</summary>
    static readonly (float X, float Y)[] Feet =
    [
        (360, 632),
        (240, 586), (480, 586),
        (360, 500), (136, 530), (584, 530),
        (272, 425), (448, 425), (165, 408), (555, 408),
    ];

    public Sprite? TopBG;
    public Color BGColor = Color.White;
    public EnterUI enterArea = null!;

    /// <summary>While a tutorial step sets it, only a drop near this marker counts as one on the stage.</summary>
    public EnterUI? TutorialEnter;

    public StageSlot[] stageSlots = [];
    public Vector2[] SlotPosition = [.. Feet.Select(feet => Screen.FromTopLeft(feet.X, feet.Y))];
    public Skeleton LightSpine = null!;
    public int id = -1;

    SceneObject m_Slots = null!;

    public int ID => id;

    public Stage Stage { get; set; } = null!;

    public void Init()
    {
        id = Object.SiblingIndex;
        enterArea = Object.Child("EnterUI")!.Get<EnterUI>()!;
        m_Slots = Object.Child("Slots")!;
        Stage = StageManager.Instance.GetStage(id)!;
        SetSlot();
    }

    public void SetSlot()
    {
        stageSlots = [.. m_Slots.AllBelow<StageSlot>()];
        foreach (var (i, slot) in stageSlots.Index())
        {
            slot.At(SlotPosition[i]).StageObject = this;
            slot.OpenSlot = i < Stage.TotalSlotCount;
        }
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    /// <summary>One performer's share of the gold per second.</summary>
    public float GetStageGoldPerSec(MusicianObject? musicianObj) =>
        musicianObj is null ? -1 : musicianObj.Gold / musicianObj.Musician.foc + Stage.GoldValue;

    /// <summary>Whether a musician let go at a world point has been dropped on the stage.</summary>
    public bool IsNearDistanceStartingPoint(Camera? ingameCamera, Vector2 pt) => ingameCamera is not null
        && (TutorialEnter.IsAlive() ? Vector2.Distance(pt, TutorialEnter.Object.WorldPosition) < MarkerReach : enterArea.isEnter);

    internal static SceneObject Template(Team team) => new StageObject().Named($"Stage {team}").Hidden().Built(stage =>
    [
        stage.TopBG = Art($"stage_bg_{team.Lower()}").AtPixel(360, 430),
        stage.LightSpine = new Skeleton($"Lights/{team.Lower()}", autoplay: "animation").AtPixel(360, 430),
        Group("Slots", Feet.Select(_ => StageSlot.Template(team))),
        new EnterUI().With(new TriggerArea { Size = new Vector2(Screen.Width, 500) }).AtPixel(360, 440),
    ]);

    protected override void OnEnable()
    {
        TopBG?.Color = BGColor;
        OnSpeedUp(GLUser.Instance.isSpeedUp());
        SpeedUpPopup.OnSpeedUp += OnSpeedUp;
    }

    protected override void OnDisable() => SpeedUpPopup.OnSpeedUp -= OnSpeedUp;

    void OnSpeedUp(bool active) => LightSpine.TimeScale = active ? 2 : 1;
}
