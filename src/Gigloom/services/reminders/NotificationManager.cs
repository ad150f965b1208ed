/*
 * Plans reminders 6, 12 and 24 hours ahead for a player who leaves, and cancels them again.
 * Pending ones are cancelled before new ones are set, so repeated calls do not pile up. Without an
 * IReminders service, scheduling and cancelling do nothing.
 */
namespace Gigloom;

/// <summary>Reminds a player who has left that the show goes on.</summary>
public sealed class NotificationManager : VK_Singleton<NotificationManager>
{
    public const long HOUR_6 = 6 * 3600;
    public const long HOUR_12 = 12 * 3600;
    public const long HOUR_24 = 24 * 3600;
    public const long Test_60sec = 60;

    const string Title = "Gigloom";

    static IReminders? Reminders => Services.Find<IReminders>();

    public void ScheduleLocalNotification()
    {
        if (!PrefsManager.IsOnServerPush())
            return;

        CancelAllLocalNotification();
        if (IsDaytimeIn(HOUR_6))
            Schedule(LangPack.Get("LocalNotificationHour6"), HOUR_6);
        if (IsDaytimeIn(HOUR_12))
            Schedule(LangPack.Get("LocalNotificationHour12"), HOUR_12);
        // Has no daytime check, so one reminder is requested even when the others fall at night:
        // from 18:00 they would come at midnight and 6:00.
        Schedule(LangPack.Get("LocalNotificationHour24"), HOUR_24);
    }

    public void CancelAllLocalNotification() => Reminders?.CancelAll();

    public Reminder CreateNotification(string content, long fireAfterSec, RepeatInterval repeatInterval) =>
        new(Title, content, Clock.Now.AddSeconds(fireAfterSec), repeatInterval);

    public void TestNotification()
    {
        CancelAllLocalNotification();
        Schedule(nameof(TestNotification), Test_60sec);
    }

    // Hooks for a platform whose notifications need setting up. The desktop's do not.

    public void Init_Notification() { }

    public void SetNotification(string ticker, string title, string body, int second) { }

    public void CancelAllNotification() { }

    /// <summary>
    /// Only the hour counts, so 11:00 to 20:59 passes: 14:30 plus six hours does, 15:00 plus six
    /// does not.
    /// </summary>
    static bool IsDaytimeIn(long seconds) => Clock.Now.AddSeconds(seconds).Hour is >= 11 and <= 20;

    void Schedule(string text, long seconds) => Reminders?.Schedule(CreateNotification(text, seconds, RepeatInterval.None));
}
