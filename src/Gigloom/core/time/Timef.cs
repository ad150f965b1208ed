using System.Globalization;
using System.Net;

namespace Gigloom;

/// <summary>Millisecond timestamps for server messages, and the time as a web server tells it.</summary>
public static class Timef
{
    /// <summary>Seconds for which a fetched time is reused.</summary>
    const int UPDATE_SERVER_TIME = 300;

    static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>Until it is set, timestamps count from 1970-01-01 09:00 local time, as the server expects.</summary>
    static long timeSyncPrefix = -Milliseconds(Epoch.AddHours(9));

    internal static string[] serverTimeUrls = Settings.Get("timeSources").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static DateTime m_serverTime;
    static DateTime m_lastUpdateTime;
    static int m_serverTimeIndex;

    public static long timestamp
    {
        get => ToTimestamp(Clock.Now);
        set => timeSyncPrefix = value - Milliseconds(Clock.Now);
    }

    public static DateTime time => ToDateTime(timestamp / 1000.0);

    public static long ToTimestamp(DateTime time) => Milliseconds(time) + timeSyncPrefix;

    /// <param name="timestamp">In seconds, unlike the other timestamps.</param>
    public static DateTime ToDateTime(double timestamp) => Epoch.AddSeconds(timestamp > 0 ? timestamp : 0);

    /// <summary>
    /// The local time by a web server's Date header, or the minimum date-time when no source tells it. Blocks while it asks,
    /// and throws when a request fails.
    /// </summary>
    public static DateTime GetServerTime()
    {
        if (!Device.IsOnline)
            return DateTime.MinValue;

        var sinceFetch = Clock.Now - m_lastUpdateTime;
        if (sinceFetch.TotalSeconds < UPDATE_SERVER_TIME)
            return m_serverTime + sinceFetch;

        for (; m_serverTimeIndex < serverTimeUrls.Length; m_serverTimeIndex++)
        {
            using var request = Web.Get(serverTimeUrls[m_serverTimeIndex]);
            request.WaitUntilDone();
            if (request.Error is { } error)
                throw new HttpRequestException(error);
            if (request.Status != HttpStatusCode.OK)
                continue;

            var told = DateTimeOffset.Parse(request.Header("Date") ?? "", CultureInfo.InvariantCulture);
            m_serverTimeIndex = 0;
            m_lastUpdateTime = Clock.Now;
            return m_serverTime = told.LocalDateTime;
        }

        m_serverTimeIndex = 0;
        return DateTime.MinValue;
    }

    static long Milliseconds(DateTime time) => time.Ticks / TimeSpan.TicksPerMillisecond;
}
