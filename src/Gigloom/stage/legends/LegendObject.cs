/*
 * Shows one legend and moves it between its resting and its skill state. ActiveLegendSkill only
 * raises OnSkill; the animation starts when AudienceSkillBtn's state event comes back through
 * AudienceSkillBtnState_Active and ChangeState. IsAnim guards both ways, so a repeated state does
 * not restart anything. Setting has to come before any other use, since mLegend is empty until
 * then.
 */
namespace Gigloom;

/// <summary>A legend above the stage. It may set off its audience skill, and grows for as long as that skill runs.</summary>
public sealed class LegendObject : Component
{
    public delegate void SkillHandler(SkillType skillType);

    static readonly Vector2 OriginScale = new(0.45f);
    static readonly Vector2 SkillScale = OriginScale * 1.5f;

    public float speed = 2;
    public float duration = 5;

    readonly Skeleton mCharacter = new Skeleton().Scaled(OriginScale.X).Bobbing(6, 1.4f);
    Legend mLegend = null!;

    public static event SkillHandler? OnSkill;

    public int TeamID => mLegend.Data.TeamID;

    public int LegendID => mLegend.Data.id;

    public SkillType SkillType => mLegend.SkillType;

    /// <summary>It is in its skill's animation.</summary>
    public bool IsAnim { get; private set; }

    public void Setting(Legend legend)
    {
        mLegend = legend;
        // LegendSlots reuses its figures, and a scaling routine left from the previous legend
        // would overwrite the scale reset below.
        StopRoutines();
        IsAnim = false;
        InitScale();
        SetSpineCharacter();
    }

    public void SetSpineCharacter()
    {
        mCharacter.Data = SpineEffectManager.Instance.GetMusicianSpineData(null, mLegend);
        mCharacter.Skin = mLegend.Data.Skin;
        SpineEffectManager.Instance.PlayGigloom(mCharacter, MusicianAnimState.idle, init: false, loop: true);
    }

    /// <summary>Rolls the legend's chance of setting its skill off.</summary>
    public void ActiveLegendSkill()
    {
        // SkillValue is in percent: at 15 the skill fires on a roll below 0.15.
        if (Dice.Value < mLegend.SkillValue / 100 && !IsAnim)
            OnSkill?.Invoke(SkillType);
    }

    /// <summary>
    /// A legend without a buff answers -1 to None and 0 to the other types.
    /// </summary>
    public float LegendBuffValue(StatType type) => type == mLegend.BuffType ? mLegend.BuffValue : 0;

    /// <summary>
    /// Each enabled figure hears this event, so those with another skill must ignore it.
    /// </summary>
    public void AudienceSkillBtnState_Active(AudienceButtonState state, SkillType type)
    {
        if (type == SkillType)
            ChangeState(state);
    }

    /// <summary>
    /// A state other than on and off starts the skill animation.
    /// </summary>
    public void ChangeState(AudienceButtonState state)
    {
        if (state == AudienceButtonState.on)
            InitScale();
        else if (state == AudienceButtonState.off)
            StopSkillAnimation();
        else
            DoSkillAnimaion();
    }

    public void DoSkillAnimaion()
    {
        if (IsAnim)
            return;

        Journal.Info("Legend Skill Do Animation");
        SoundController.Instance.SoundCharacerAppear(mLegend.Data.CharacterSound);
        IsAnim = true;
        Animate(OriginScale, SkillScale, StartAnimation());
    }

    /// <summary>
    /// Without the guard, a resting figure would jump to the large scale and shrink from there.
    /// </summary>
    public void StopSkillAnimation()
    {
        if (!IsAnim)
            return;

        Journal.Info("Legend Skill Stop Animation");
        IsAnim = false;
        Animate(SkillScale, OriginScale, EndAnimation());
    }

    public void InitScale() => mCharacter.Object.Scale = OriginScale;

    internal static LegendObject Template() => new LegendObject().Built(place => [place.mCharacter]);

    protected override void OnEnable() => AudienceSkillBtn.OnLegendSkillState += AudienceSkillBtnState_Active;

    protected override void OnDisable() => AudienceSkillBtn.OnLegendSkillState -= AudienceSkillBtnState_Active;

    void Animate(Vector2 origin, Vector2 goal, IEnumerator<Wait> poses)
    {
        // Two scaling routines at once would both set the scale, so the earlier one ends first.
        StopRoutines();
        Run(CharacterScale(origin, goal, duration));
        Run(poses);
    }

    /// <summary>
    /// Takes time / speed seconds: 5 / 2 = 2.5 with the initial values. The last step may carry t
    /// past 1, and Min makes it land on the goal.
    /// </summary>
    IEnumerator<Wait> CharacterScale(Vector2 origin, Vector2 goal, float time)
    {
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta * speed / time;
            mCharacter.Object.Scale = Vector2.Lerp(origin, goal, Math.Min(t, 1));
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> StartAnimation() => PlayThenLoop(MusicianAnimState.action_2_start, MusicianAnimState.action_2);

    IEnumerator<Wait> EndAnimation() => PlayThenLoop(MusicianAnimState.action_2_end, MusicianAnimState.idle);

    /// <summary>
    /// Stopping the routines during the first animation also cancels the loop that would follow.
    /// </summary>
    IEnumerator<Wait> PlayThenLoop(MusicianAnimState once, MusicianAnimState looped)
    {
        yield return mCharacter.Play($"{once}").End;
        mCharacter.Play($"{looped}", loop: true);
    }
}
