namespace Gigloom.Engine;

/// <summary>One playing of an animation on a <see cref="Skeleton"/>.</summary>
public sealed class Playback
{
    internal Playback(string name, Clip? clip, bool loop) => (Name, Clip, Loop) = (name, clip, loop);

    public string Name { get; }
    public bool Loop { get; }

    /// <summary>It has reached its end at least once. One that was cut short never completes.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>Lets a routine wait until it is complete.</summary>
    public Wait End => Wait.Until(() => IsComplete);

    /// <summary>Seconds into the animation; a loop starts again from 0.</summary>
    public float Time { get; internal set; }

    /// <summary>Null for an animation that the skeleton lacks, which completes at once so that nothing waits for ever.</summary>
    internal Clip? Clip { get; }

    /// <summary>How many of the clip's events have been signalled on this pass.</summary>
    internal int EventsSignalled { get; set; }
}
