namespace Gigloom;

/// <summary>The hand that shows a drag, over and over. While it does, the board allows only merges and the stage.</summary>
public sealed class TutorialDragTouch : Component
{
    const float MoveSeconds = 0.8f;

    Spotlight spotlight = null!;
    Skeleton TouchSpine = null!;
    TweenPosition mTweenposition = null!;
    bool tweenMove;

    /// <summary>Where the hand presses, in UI units.</summary>
    public Vector2 From => mTweenposition.From;

    /// <summary>Where it lets go.</summary>
    public Vector2 To => mTweenposition.To;

    static DragObject DrageScript => DragManager.Instance.m_dragObject;

    public void PlayDrageAnim()
    {
        TouchSpine.SetActive(true);
        mTweenposition.ResetToBeginning();
        Run(DragAnim(PlayDrageAnim));
    }

    public void FinishMove() => tweenMove = false;

    /// <summary>The hand moves from the spotlight's first subject to its second.</summary>
    internal static SceneObject Template(Spotlight spotlight) => new TutorialDragTouch { spotlight = spotlight }.Built(hint =>
    [
        hint.TouchSpine = TutorialLayer.Hand().With(hint.mTweenposition = new TweenPosition(default, default)
        {
            Duration = MoveSeconds,
            Ease = Ease.InOut,
            Enabled = false,
            Finished = hint.FinishMove,
        }),
    ]);

    protected override void OnEnable()
    {
        TeachDragging(true);
        TouchSpine.SetActive(false);
        if (spotlight.Subjects is not [var from, var to])
            return;

        (mTweenposition.From, mTweenposition.To) = (from.ScreenBox.Centre, to.ScreenBox.Centre);
        PlayDrageAnim();
    }

    protected override void OnDisable()
    {
        mTweenposition.Enabled = false;
        if (DragManager.HasInstance)
            TeachDragging(false);
    }

    // What the player carries is not dimmed.
    static void TeachDragging(bool isOn)
    {
        DrageScript.ignoreTimeScale = DrageScript.Tutorial = isOn;
        DrageScript.Object.Depth = isOn ? TutorialManager.C_DefaultDepth + 1 : Depths.Carried;
    }

    IEnumerator<Wait> DragAnim(Action action)
    {
        yield return TouchSpine.Play("finger").End;
        mTweenposition.PlayForward();
        tweenMove = true;
        yield return TouchSpine.Play("finger_0").End;
        while (tweenMove)
            yield return Wait.NextFrame;
        Run(AnimationStateAction(TouchSpine, "finger", action, loop: false));
    }

    static IEnumerator<Wait> AnimationStateAction(Skeleton spine, string animation, Action? act, bool loop)
    {
        yield return spine.Play(animation, loop).End;
        act?.Invoke();
    }
}
