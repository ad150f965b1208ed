namespace Gigloom.Engine;

public enum RepeatInterval { None }

/// <param name="FireDate">By the local clock.</param>
public sealed record Reminder(string Title, string Body, DateTime FireDate, RepeatInterval Repeat = RepeatInterval.None);

/// <summary>Notifications that reach the player while the game is not in front of them.</summary>
public interface IReminders
{
    void Schedule(Reminder reminder);

    void CancelAll();
}
