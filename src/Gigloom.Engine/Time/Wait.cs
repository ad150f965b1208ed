/*
 * A small value telling a Routine when to take its next step. The factories fix a deadline or keep
 * a subject, and Routine checks IsOver on each pass that suits the wait's kind.
 */
namespace Gigloom.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    enum Kind { NextFrame, GameTime, RealTime, EndOfFrame, Condition, Routine }

    readonly Kind kind;
    readonly double due;
    readonly object? subject;

    Wait(Kind kind, double due = 0, object? subject = null) => (this.kind, this.due, this.subject) = (kind, due, subject);

    /// <summary>
    /// The default value has kind NextFrame, so a new routine's unset wait is already over and its
    /// first step runs at once.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Clock.ExactTime >= due,
        Kind.RealTime => Clock.ExactRealTime >= due,
        Kind.Condition => ((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        _ => true,
    };

    /// <summary>
    /// The deadline is absolute: Seconds(2) made at game time 10 ends at 12, however often it is
    /// checked.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Lets one routine wait for another: <c>yield return Run(Other());</c></summary>
    public static implicit operator Wait(Routine routine) => new(Kind.Routine, subject: routine);
}
