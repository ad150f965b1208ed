namespace Gigloom.Playtest;

/// <summary>The reminders that wait for the player.</summary>
public sealed class ReminderList : List<Reminder>, IReminders
{
    public void Schedule(Reminder reminder) => Add(reminder);

    public void CancelAll() => Clear();
}
