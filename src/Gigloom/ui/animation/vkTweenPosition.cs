namespace Gigloom;

/// <summary>
/// Moves its object on from wherever it is at a constant speed, and snaps it to the target when the time is up.
/// </summary>
public sealed class vkTweenPosition : TKBehaviour
{
    public Vector2 from;
    public Vector2 to;
    public float duration;
    public Action? finishCallback;

    Vector2 mMove;
    Vector2 targetPt;
    float mElapsedTime;
    bool isReverse;

    public bool isPlay { get; private set; }

    public void Play()
    {
        isReverse = false;
        _play(from, to, duration);
    }

    public void Play(Vector2 from, Vector2 to, float duration)
    {
        (this.from, this.to, this.duration) = (from, to, duration);
        Play();
    }

    /// <summary>Puts the object at the start first.</summary>
    public void PlayFrom(Vector2 from, Vector2 to, float duration)
    {
        Object.Position = from;
        Play(from, to, duration);
    }

    public void _play(Vector2 from, Vector2 to, float duration)
    {
        mMove = duration > 0 ? (to - from) / duration : Vector2.Zero;
        (mElapsedTime, targetPt, isPlay) = (0, to, true);
    }

    /// <summary>Back, then forth, by turns.</summary>
    public void PlayToggle()
    {
        if (isReverse)
            _play(from, to, duration);
        else
            Reverse();
        isReverse = !isReverse;
    }

    public void Reverse() => _play(to, from, duration);

    public void Stop() => isPlay = false;

    public void Resume() => isPlay = true;

    protected override void OnUpdate()
    {
        if (!isPlay)
            return;

        Object.Position += mMove * Clock.Delta;
        mElapsedTime += Clock.Delta;
        if (mElapsedTime <= duration)
            return;

        isPlay = false;
        Object.Position = targetPt;
        finishCallback?.Invoke();
    }
}
