/*
 * Takes one skill through a cycle: ready, running for its duration, cooling down, ready again.
 * Every step is an assignment to State, whose setter calls ChangeState to redraw the button,
 * switch the sound and raise the static events. A tap or a legend's call comes in through
 * Click_Skill, and the coroutine ActiveSkill ends the run. The end of the countdown, a resume and
 * the GameUI events lead back to CheckValide, which asks GLUser whether the skill is ready. init
 * has to load Data before the skill can be used.
 */
namespace Gigloom;

/// <summary>The button of one audience skill, and the five seconds for which the skill runs.</summary>
public sealed class AudienceSkillBtn : Component
{
    public delegate void LegendHandler(AudienceButtonState state, SkillType skill);

    public delegate void Eventhandler(int ID);

    /// <summary>The skill's row: 1 fire, 2 laser, 3 flower.</summary>
    public int ID;

    SceneObject SkillInitObj = null!;
    SceneObject SkillAnimation = null!;
    TimerUI Timer = null!;
    Skeleton ButtonSpine = null!;
    Button mcollider = null!;
    AudienceSkillData? Data;

    /// <summary>The player's level has unlocked the skill.</summary>
    bool isActive;

    public static event LegendHandler? OnLegendSkillState;

    public static event Eventhandler? OnSkillOn;

    /// <summary>
    /// Raised each time off is applied, not once a run: a check that finds the skill still cooling
    /// down raises it again.
    /// </summary>
    public static event Eventhandler? OnSkillOff;

    /// <summary>The button that uses the skill.</summary>
    public Button Control => mcollider;

    /// <summary>The buff that levels the skill.</summary>
    public SkillType SkillType => Data?.BuffSkillType ?? SkillType.None;

    public AudienceButtonState State
    {
        get;
        // Stores the value before ChangeState runs, so event handlers that read State see the new
        // one. Setting the same value again repeats the effects.
        set => ChangeState(field = value);
    }

    public void init()
    {
        Data = AudienceSkillTable.GetData(ID);
        Refresh();
    }

    public void SkillTimeInit() => Refresh();

    public void Refresh()
    {
        // Without a table row the comparison with null is false, so the button stays hidden and
        // CheckValide returns before it needs Data.
        SetActiveButton(GLUser.Instance.Level >= Data?.UnLockLevel);
        CheckValide();
    }

    public void SetActiveButton(bool active)
    {
        isActive = mcollider.Object.Active = active;
        Timer.SetActive(active && State == AudienceButtonState.off);
    }

    /// <summary>Shows the skill as ready or as cooling down, and answers whether it is ready. A run is left to finish.</summary>
    public bool CheckValide()
    {
        if (!isActive || State == AudienceButtonState.active)
            return false;

        GLUser.Instance.LoadAudienceSkillTime(ID);
        var isReady = GLUser.Instance.ValidAudienceSkill(ID, Data!);
        // Assigned even when nothing has changed: a skill that is still cooling down gets its
        // countdown restarted from the time that remains.
        State = isReady ? AudienceButtonState.on : AudienceButtonState.off;
        return isReady;
    }

    public void ChangeState(AudienceButtonState state)
    {
        SkillAnimation.Active = state == AudienceButtonState.active;
        SkillInitObj.Active = Timer.Object.Active = state == AudienceButtonState.off;
        mcollider.Interactable = state == AudienceButtonState.on;

        if (state == AudienceButtonState.active)
        {
            GLUser.Instance.SaveAudienceSkillTime(ID);
            SoundController.Instance.EffectAudieceSkill(ID, true);
            OnSkillOn?.Invoke(ID);
        }
        else if (state == AudienceButtonState.off)
        {
            SoundController.Instance.EffectAudieceSkill(ID, false);
            // Off can be applied while a countdown is going, so the old one is stopped and cleared
            // before the next starts.
            Timer.stopTimer();
            Timer.Reset();
            Timer.SetValue("00:00");
            Timer.startTimer(GLUser.Instance.GetRemainTime(ID, Data!), 1);
            OnSkillOff?.Invoke(ID);
        }

        OnLegendSkillState?.Invoke(state, SkillType);
        SpineStateChange($"{state}");
    }

    public void SpineStateChange(string anim)
    {
        ButtonSpine.Skin = Data?.SkinName;
        ButtonSpine.Rebuild();
        ButtonSpine.Play(anim, loop: true);
    }

    public void OnClick() => Click_Skill();

    public void Click_Skill()
    {
        // The check may itself change State: a tap on a button that still looks ready puts it into
        // cooling down if GLUser says so.
        if (!CheckValide())
            return;

        ActiveButton();
        if (TutorialManager.InScene is { IsTutorial: true } tutorial)
            tutorial.OnComplete();
    }

    public void ActiveButton()
    {
        State = AudienceButtonState.active;
        Run(ActiveSkill());
    }

    /// <summary>
    /// A legend presses the button whose buff type matches its own. Through Click_Skill it meets
    /// the same check and tutorial step as a tap; a running or cooling skill ignores it.
    /// </summary>
    public void LegendSkillActive(SkillType skillType)
    {
        if (skillType == SkillType && State == AudienceButtonState.on)
            Click_Skill();
    }

    public void Click_ShowSkillInitPopup() => GameUI.Instance.PopupAudienceSkillinit(GameUI.Instance.OnAudienceSkillinit);

    /// <param name="show">The name of the effect that plays over the stage while the skill runs.</param>
    internal static SceneObject Template(int id, string show, Vector2 position) =>
        new AudienceSkillBtn { ID = id }.Named($"Skill{id}").Built(skill =>
        [
            skill.SkillAnimation = new Skeleton($"Effects/{show}", autoplay: "animation")
                .AtPixel(360, 430).AtDepth(Depths.StageEffects).Hidden(),
            skill.mcollider = new Button(72, 72, skill.OnClick).Named("Use").At(position).Hidden().Holding(
                skill.ButtonSpine = new Skeleton("Effects/skill_button", show)),
            skill.SkillInitObj = new Button(72, 72, skill.Click_ShowSkillInitPopup).Named("Reset").At(position).Hidden().Holding(
                Icon("ui_refresh", 26).At(24, 24)),
            skill.Timer = new TimerUI().At(position - new Vector2(0, 27)).Hidden().Built(timer =>
            [
                new Plate(Styles.Pill(Palette.Night), 62, 22),
                timer.m_timerLabel = Plain(size: 15).Within(56),
            ]),
        ]);

    /// <summary>
    /// Reaching zero does not itself make the skill ready: CheckValide asks GLUser again, and if
    /// time remains the countdown starts over.
    /// </summary>
    protected override void OnCreate() => Timer.setFinishedCallback(() => CheckValide());

    protected override void OnEnable()
    {
        GameUI.OnUIinit += init;
        GameUI.OnSkillInit += SkillTimeInit;
        LegendObject.OnSkill += LegendSkillActive;
    }

    protected override void OnDisable()
    {
        // These events are static, so without this they would go on calling a disabled button.
        GameUI.OnUIinit -= init;
        GameUI.OnSkillInit -= SkillTimeInit;
        LegendObject.OnSkill -= LegendSkillActive;
        if (State == AudienceButtonState.active)
            SoundController.Instance.EffectAudieceSkill(ID, false);
    }

    // The count-down follows the game clock and the cool-down the calendar, which goes on while the game is paused.
    protected override void OnPause(bool paused)
    {
        if (!paused)
            CheckValide();
    }

    IEnumerator<Wait> ActiveSkill()
    {
        yield return Wait.Seconds(Data!.BaseDurationTime);
        // CheckValide leaves an active skill alone, so the state has to leave active before the
        // call below can make the skill ready.
        State = AudienceButtonState.off;
        CheckValide();
    }
}
