/*
 * Shows a reminder as a desktop notification in two ways that must stay alike. Show calls the
 * service itself, over a connection opened for that one call, while CommandFor builds the command
 * line that SystemdTimers leaves behind for later. Both send the same eight arguments in the order
 * of the signature. Show turns a failure into a journal warning, so its caller may drop the task.
 */
using Tmds.DBus.Protocol;

namespace Gigloom.Desktop;

/// <summary>The desktop's notification service on the session bus.</summary>
/// <param name="address">None is the user's own session.</param>
sealed class NotificationBus(string? address = null)
{
    const string Service = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";
    const string Method = "Notify";
    /// <summary>
    /// In D-Bus types: application name, id of the notification to replace, icon, summary, body,
    /// actions, hints and timeout. A change here must be matched in Call and in CommandFor, where
    /// an empty array or dictionary is written as its count, 0.
    /// </summary>
    const string Arguments = "susssasa{sv}i";
    const string Icon = "applications-games";
    const int DesktopsOwnTimeout = -1;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A command that does what <see cref="Show"/> does, with a tool that comes with systemd.</summary>
    public static string[] CommandFor(Reminder reminder) =>
    [
        "busctl", "--user", "--", "call", Service, ObjectPath, Service, Method, Arguments,
        reminder.Title, "0", Icon, reminder.Title, reminder.Body, "0", "0", $"{DesktopsOwnTimeout}",
    ];

    public async Task Show(Reminder reminder)
    {
        try
        {
            using var connection =
                new DBusConnection(address ?? DBusAddress.Session ?? throw new IOException("There is no session bus."));
            // Connecting and calling may each take the full patience; running out throws a
            // TimeoutException, which ends in the warning below.
            await connection.ConnectAsync().AsTask().WaitAsync(Patience);
            await connection.CallMethodAsync(Call(connection, reminder)).WaitAsync(Patience);
        }
        catch (Exception trouble)
        {
            App.Post(() => Journal.Warn($"A reminder was not delivered: {trouble.Message}"));
        }
    }

    static MessageBuffer Call(DBusConnection connection, Reminder reminder)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, Method, Arguments);
        writer.WriteString(reminder.Title);
        // Zero replaces no earlier notification.
        writer.WriteUInt32(0);
        writer.WriteString(Icon);
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DesktopsOwnTimeout);
        return writer.CreateMessage();
    }
}
