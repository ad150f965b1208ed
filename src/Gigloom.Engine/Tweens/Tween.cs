namespace Gigloom.Engine;

/// <summary>
/// Moves one property of its object between two values. It plays while it is enabled and disables itself at the end,
/// so one that is to wait for <see cref="PlayForward"/> starts out disabled.
/// </summary>
public abstract class Tween : Component
{
    public enum Repetition { Once, Loop, PingPong }

    float progress;
    float waited;

    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public Repetition Repeat { get; set; }

    /// <summary>When false it follows the game clock, and stands still with it.</summary>
    public bool UseRealTime { get; set; } = true;

    /// <summary>Runs each time it reaches its end, in either direction.</summary>
    public Action? Finished { get; set; }

    public bool IsReversed { get; private set; }

    /// <summary>How much of its time has passed, from 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>Goes on towards the end from wherever it is.</summary>
    public void PlayForward() => (IsReversed, Enabled) = (false, true);

    /// <summary>Goes back towards the start from wherever it is.</summary>
    public void PlayReverse() => (IsReversed, Enabled) = (true, true);

    public void ResetToBeginning()
    {
        (progress, waited, IsReversed) = (0, 0, false);
        Apply(0);
    }

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    protected abstract void Apply(float t);

    protected override void OnEnable() => Apply(Ease.At(progress));

    protected override void OnUpdate()
    {
        var seconds = UseRealTime ? Clock.RealDelta : Clock.Delta;
        if (waited < Delay)
        {
            waited += seconds;
            return;
        }

        progress += (Duration > 0 ? seconds / Duration : 1) * (IsReversed ? -1 : 1);
        var isAtEnd = IsReversed ? progress <= 0 : progress >= 1;
        progress = isAtEnd && Repeat == Repetition.Loop ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);
        Apply(Ease.At(progress));

        if (isAtEnd && Repeat == Repetition.PingPong)
            IsReversed = !IsReversed;
        if (isAtEnd && Repeat == Repetition.Once)
        {
            Enabled = false;
            Finished?.Invoke();
        }
    }
}
