namespace Gigloom.Engine;

/// <summary>One playing of an animation on a <see cref="Skeleton"/>. Its time is read off the skeleton's clock.</summary>
public sealed class Playback
{
    readonly Skeleton skeleton;
    double startedAt = double.NaN;
    float? stoppedAt;

    internal Playback(Skeleton skeleton, string name, Clip? clip, bool loop) =>
        (this.skeleton, Name, Clip, Loop) = (skeleton, name, clip, loop);

    public string Name { get; }
    public bool Loop { get; }

    /// <summary>It has reached its end at least once. One that was cut short never completes.</summary>
    public bool IsComplete => HasReachedEnd || (IsPlaying && SinceStart >= Length);

    /// <summary>Lets a routine wait until it is complete.</summary>
    public Wait End => Wait.Until(() => IsComplete);

    /// <summary>Seconds into the animation; a loop starts again from 0.</summary>
    public float Time => stoppedAt ?? (!IsPlaying ? 0 : (float)(Loop ? SinceStart % Length : Math.Min(SinceStart, Length)));

    /// <summary>Null for an animation that the skeleton lacks, which completes at once so that nothing waits for ever.</summary>
    internal Clip? Clip { get; }

    internal float Length => Clip?.Length ?? 0;

    /// <summary>Seconds since it started, or since the pass of its loop that was reported last.</summary>
    internal double SinceStart => skeleton.LocalTime - startedAt;

    /// <summary>A skeleton that reports its ends has seen this one reach its end.</summary>
    internal bool HasReachedEnd { get; private set; }

    /// <summary>How many of the clip's events have been signalled on this pass.</summary>
    internal int EventsSignalled { get; set; }

    bool IsPlaying => !double.IsNaN(startedAt) && stoppedAt is null;

    internal void Start() => startedAt = skeleton.LocalTime;

    /// <summary>Another animation takes over, and this one stands still where it was.</summary>
    /// <param name="endsAreReported">Then it is complete only if its end was reported; otherwise if it got there.</param>
    internal void Stop(bool endsAreReported)
    {
        if (!IsPlaying)
            return;

        HasReachedEnd |= !endsAreReported && SinceStart >= Length;
        stoppedAt = Time;
    }

    /// <summary>Its end is reported; a loop goes on to its next pass.</summary>
    internal void ReachEnd()
    {
        HasReachedEnd = true;
        if (Loop)
            (startedAt, EventsSignalled) = (startedAt + Math.Floor(SinceStart / Length) * Length, 0);
    }
}
