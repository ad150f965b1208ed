namespace Gigloom.Desktop;

/// <summary>
/// Reminders on a Linux desktop. While the game runs it delivers them itself; when it ends, systemd takes over.
/// </summary>
sealed class DesktopReminders : IReminders, IDisposable
{
    /// <summary>The calendar is polled, because a timer does not count the hours that the machine sleeps.</summary>
    static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(1);

    readonly List<Reminder> waiting = [];
    readonly NotificationBus bus;
    readonly SystemdTimers systemd;
    readonly TimeProvider time;
    readonly ITimer poll;
    readonly Task earlierRunCancelled;

    /// <summary>Also cancels what the last run left with systemd.</summary>
    public DesktopReminders(NotificationBus bus, SystemdTimers systemd, TimeProvider time)
    {
        (this.bus, this.systemd, this.time) = (bus, systemd, time);
        earlierRunCancelled = Task.Run(systemd.CancelAll);
        poll = time.CreateTimer(_ => DeliverDue(), null, PollPeriod, PollPeriod);
    }

    public void Schedule(Reminder reminder)
    {
        lock (waiting)
            waiting.Add(reminder);
    }

    public void CancelAll() => Take(_ => true);

    /// <summary>Hands those still waiting to systemd.</summary>
    public void Dispose()
    {
        poll.Dispose();
        earlierRunCancelled.Wait();
        systemd.Schedule(Take(_ => true));
    }

    // After a long sleep several are due, and the last says it all.
    void DeliverDue()
    {
        var now = time.GetLocalNow().DateTime;
        if (Take(reminder => reminder.FireDate <= now).MaxBy(reminder => reminder.FireDate) is { } latest)
            _ = bus.Show(latest);
    }

    List<Reminder> Take(Predicate<Reminder> which)
    {
        lock (waiting)
        {
            var taken = waiting.FindAll(which);
            waiting.RemoveAll(which);
            return taken;
        }
    }
}
