using System.Diagnostics;

namespace Gigloom.Engine;

/// <summary>All the time there is: the calendar, the game clock and the real one, in seconds.</summary>
public static class Clock
{
    /// <summary>A stall longer than this is not caught up with.</summary>
    const float LongestFrame = 0.25f;

    static (TimeProvider, long Minute) zoneSeenAt;
    static TimeSpan zoneOffset;

    public static DateTime Now
    {
        get
        {
            var time = App.Options.Time;
            var utc = time.GetUtcNow();
            // Finding the zone's offset is the dear part of reading the time, and an offset only ever changes on a minute.
            var minute = utc.Ticks / TimeSpan.TicksPerMinute;
            if ((time, minute) != zoneSeenAt)
                (zoneSeenAt, zoneOffset) = ((time, minute), time.LocalTimeZone.GetUtcOffset(utc));
            return utc.ToOffset(zoneOffset).DateTime;
        }
    }

    public static DateTime UtcNow => App.Options.Time.GetUtcNow().UtcDateTime;

    public static long Frame { get; private set; }

    /// <summary>The pace of the game clock; 0 stops it.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The game clock, precise enough to measure against for hours on end.</summary>
    public static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    /// <summary>When the frame began, as a timestamp.</summary>
    internal static long FrameBegun { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        FrameBegun = Stopwatch.GetTimestamp();
        RealDelta = Math.Min(realSeconds, LongestFrame);
        Delta = App.IsInterrupted ? 0 : RealDelta * TimeScale;
        ExactRealTime += RealDelta;
        ExactTime += Delta;
    }
}
