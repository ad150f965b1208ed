using static Gigloom.MusicianAnimState;

namespace Gigloom;

/// <summary>A musician on the stage, who plays, is paid, rests and plays again. This loop is the game's income.</summary>
public sealed partial class MusicianObject : TKBehaviour
{
    const float OrdinaryActionChance = 0.9f;

    // The longest that a performance goes unchecked: a change of tempo may end one this much late.
    const float LongestNap = 0.25f;

    /// <summary>Play while it is seated; Cache while it waits, hidden, to be used again.</summary>
    public CommonStatus Status = CommonStatus.Cache;

    Skeleton m_characterSpine = null!;
    ProgressBar GaugeObj = null!;
    RisingAmount GoldObj = null!;
    RisingAmount StickObj = null!;
    SceneObject SpeedUpEffect = null!;
    StageSlot m_stageslot = null!;
    bool IsSpeedUp;

    // Seconds played at the tempo of each moment, up to the game's time then; the gauge reads them as it is drawn.
    double played;
    double playedUntil;

    public Musician Musician { get; private set; } = null!;

    /// <summary>Set to the performer's place in the pool; reads as the depth of the row of the stage that this is in.</summary>
    public int SortNum
    {
        get;
        set => field = value switch { 0 => 14, <= 2 => 13, <= 5 => 12, <= 9 => 11, _ => -1 };
    }

    public PlayState State
    {
        get;
        set
        {
            field = value;
            ClearGauge();
            Run(value == PlayState.Play ? Perform() : Rest());
        }
    }

    int Tempo => IsSpeedUp ? 2 : 1;

    double Played => played + (Clock.ExactTime - playedUntil) * Tempo;

    public void PlayMusic(StageSlot stage, Musician musician, bool isPlay = true)
    {
        (Musician, m_stageslot, Status) = (musician, stage, CommonStatus.Play);
        Object.Active = true;
        m_characterSpine.Become(musician.Data);
        FollowSpeedUp(GameLayer.Instance.IsSpeedUp);
        State = PlayState.Play;

        Object.Depth = SortNum;
        SoundController.Instance.SoundCharacerAppear(musician.Data.AppearSound);
        stage.PlayEquipAnimation();
    }

    /// <summary>Leaves the stage at once; a performance under way is not paid.</summary>
    public void Hide()
    {
        m_stageslot.isEmpty = true;
        m_stageslot.PlayReturnAnimation();
        Status = CommonStatus.Cache;
        GoldObj.SetActive(false);
        StickObj.SetActive(false);
        Object.Active = false;
    }

    internal static SceneObject Template() => new MusicianObject().Built(performer =>
    [
        performer.SpeedUpEffect = new Skeleton("Effects/speed_aura", autoplay: "animation").Hidden(),
        performer.m_characterSpine = new Skeleton().Scaled(StageSlot.FigureScale),
        performer.GaugeObj = Bar(Palette.Positive, 58, 13).At(0, -19),
        Group("",
            performer.GoldObj = new RisingAmount(GoldIcon, Palette.Gold, new Vector2(0, 146)),
            performer.StickObj = new RisingAmount("", Palette.White, new Vector2(0, 122), size: 19)).AtDepth(Depths.StageLabels),
    ]);

    /// <summary>Plays and rests twice as fast, in an aura, while the speed-up lasts.</summary>
    public void FollowSpeedUp(bool isSpeedUp)
    {
        (played, playedUntil) = (Played, Clock.ExactTime);
        SpeedUpEffect.Active = IsSpeedUp = isSpeedUp;
        m_characterSpine.TimeScale = Tempo;
    }

    IEnumerator<Wait> Perform()
    {
        var (opening, action, closing) = Dice.Value < OrdinaryActionChance
            ? (nameof(action_1_start), nameof(action_1), nameof(action_1_end))
            : (nameof(action_2_start), nameof(action_2), nameof(action_2_end));

        yield return m_characterSpine.Play(opening).End;
        m_characterSpine.Play(action, loop: true);
        GaugeObj.SetActive(true);
        var seconds = Delay;
        if (seconds > 0)
        {
            (played, playedUntil) = (0, Clock.ExactTime);
            GaugeObj.Follows = () => (float)(Played / seconds);
            while (Played < seconds)
                yield return Wait.Seconds((float)Math.Min((seconds - Played) / Tempo, LongestNap));
            FinishPlay();
        }
        else
        {
            yield return Wait.NextFrame;
        }
        yield return m_characterSpine.Play(closing).End;
        State = PlayState.Tired;
    }

    IEnumerator<Wait> Rest()
    {
        m_characterSpine.Play(nameof(tired), loop: true);
        yield return Wait.Seconds(Health / Tempo);
        State = PlayState.Play;
    }

    void ClearGauge()
    {
        GaugeObj.SetActive(false);
        (GaugeObj.Follows, GaugeObj.Value) = (null, 0);
    }

    void FinishPlay()
    {
        GameLayer.Instance.ActiveLegendSkill();
        ClearGauge();

        var gold = Gold;
        GoldObj.Show(gold);
        Wealth.Instance.AddGold(gold);
        if (StageID != (int)Team.BASIC)
        {
            var sticks = Stick;
            StickObj.Currency.SpriteName = Stage.Data.StickSpriteName;
            StickObj.Show(sticks);
            Wealth.Instance.AddStageStick(StageID, sticks);
        }

        SoundController.Instance.EffectGetGold();
        QuestManager.Instance.AddQuestValue(QuestType.MusicianPlay, 1, Musician.Data.id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.MusicianPlay, 1, Musician.Data.id);
    }
}
