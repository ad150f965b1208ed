namespace Gigloom;

/// <summary>Delays the slide-in on its object, and shows companion objects when it starts.</summary>
public sealed class PopTweenAnim : Component
{
    public float DelayTime = 0.2f;
    public SceneObject[] SpineActiveObj = [];

    /// <summary>Shows or hides the companions; another component may replace it.</summary>
    public Action<bool>? OnEvent;

    TweenPosition? mTweenPostion;

    public void TweenPositionStart()
    {
        if (mTweenPostion is null)
            return;

        Object.Get<Widget>()?.Alpha = 1;
        mTweenPostion.Restart();
    }

    protected override void OnCreate()
    {
        mTweenPostion = Object.Get<TweenPosition>();
        mTweenPostion?.Enabled = false;
        OnEvent = shown => Array.ForEach(SpineActiveObj, companion => companion.Active = shown);
    }

    protected override void OnEnable()
    {
        OnEvent?.Invoke(false);
        Run(Slide());
    }

    IEnumerator<Wait> Slide()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(DelayTime);
        OnEvent?.Invoke(true);
        TweenPositionStart();
    }
}
