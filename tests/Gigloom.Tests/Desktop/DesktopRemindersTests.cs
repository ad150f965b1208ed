/*
 * Checks that reminders reach the desktop's notification service, both from a running game and
 * from a timer left behind on quitting. The constructor, run anew for each test, starts a private
 * bus and then a monitor on it, whose printed lines are what the tests read. One test moves a fake
 * clock past the due times. The other lets recording scripts stand in for systemd's tools, then
 * runs the command they were given and expects the same notification.
 */
using System.Runtime.Versioning;
using Gigloom.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Gigloom.Tests;

/// <summary>
/// Against a private D-Bus daemon, and scripts in the place of systemd's commands that note how they were called.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class DesktopRemindersTests : IDisposable
{
    /// <summary>
    /// Quotes, Hangul and a dollar sign have to come through the bus, and through the timer's
    /// command line, unchanged.
    /// </summary>
    const string Body = "Encore, Boss! 앙코르 \"5 $\"";

    readonly TemporaryFolder folder = new();
    readonly FakeTimeProvider time = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
    readonly Child daemon;
    readonly Child monitor;
    readonly string address;

    public DesktopRemindersTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs D-Bus.");
        File.WriteAllText(folder.File("bus.conf"), $"""
            <busconfig>
              <listen>unix:path={folder.File("bus")}</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/></policy>
            </busconfig>
            """);
        daemon = new Child("dbus-daemon", [$"--config-file={folder.File("bus.conf")}", "--print-address"]);
        address = daemon.ReadLine();
        monitor = new Child("dbus-monitor", ["--address", address, "interface=org.freedesktop.Notifications"]);
        // A connection loses its bus name when it turns into a monitor, so this line shows that it
        // is listening. A notification sent sooner could be missed.
        ReadUpTo("member=NameLost");
    }

    public void Dispose()
    {
        monitor.Dispose();
        daemon.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_running_game_delivers_a_reminder_itself_unless_it_was_cancelled()
    {
        using var reminders = Start();
        reminders.Schedule(In(hours: 1, "cancelled"));
        reminders.CancelAll();
        reminders.Schedule(In(hours: 6, Body));
        reminders.Schedule(In(hours: 24, "not yet"));

        // AdjustTime moves the wall clock without firing timers, so the one-second Advance is what
        // lets the reminders notice. The first pair passes the cancelled reminder's hour, the
        // second the sixth hour but not the twenty-fourth. A wrongly kept "cancelled" would come
        // out first and fail the assertion.
        time.AdjustTime(time.GetUtcNow().AddHours(2));
        time.Advance(TimeSpan.FromSeconds(1));
        time.AdjustTime(time.GetUtcNow().AddHours(4));
        time.Advance(TimeSpan.FromSeconds(1));

        AssertNotified();
    }

    [Fact]
    public void Starting_stops_the_old_timers_and_quitting_leaves_one_whose_command_notifies()
    {
        foreach (var tool in new[] { "systemctl", "systemd-run" })
        {
            File.WriteAllText(folder.File($"{tool}.draft"), "#!/bin/sh\nprintf '%s\\n' \"$@\" >> \"$0.log\"\n");

            // A script that this process had open for writing while another test forked cannot be run.
            using var install = new Child("install", [folder.File($"{tool}.draft"), folder.File(tool)]);
            Assert.Equal(0, install.ExitCode());
        }

        using (var reminders = Start())
            reminders.Schedule(In(hours: 6, Body));

        // The scripts log one argument per line, so the last line is the final argument of the
        // last systemctl call: a pattern ending in "*.timer". With "0" in that place it must name
        // the new unit.
        var stopped = File.ReadAllLines(folder.File("systemctl.log"))[^1];
        var arguments = File.ReadAllLines(folder.File("systemd-run.log"));
        Assert.Contains($"--unit={stopped.Replace("*.timer", "0")}", arguments);
        Assert.Contains("--on-calendar=2027-03-01 18:00:00", arguments);

        Assert.SkipUnless(File.Exists("/usr/bin/busctl"), "Needs systemd's busctl.");
        // What follows "--" is the command to run; "$$" is turned back into "$", as systemd would
        // do.
        string[] command =
            [.. arguments.SkipWhile(argument => argument != "--").Skip(1).Select(argument => argument.Replace("$$", "$"))];
        using var timer = new Child(command[0], command[1..], new() { ["DBUS_SESSION_BUS_ADDRESS"] = address });
        AssertNotified();
    }

    DesktopReminders Start() => new(new NotificationBus(address), new SystemdTimers(folder.Path, folder.Path), time);

    Reminder In(int hours, string body) => new("Gigloom", body, time.GetLocalNow().DateTime.AddHours(hours));

    void AssertNotified()
    {
        ReadUpTo("member=Notify");
        Assert.Equal(
            ["string \"Gigloom\"", "uint32 0", "string \"applications-games\"", "string \"Gigloom\"", $"string \"{Body}\"",
                "array [", "]", "array [", "]", "int32 -1"],
            Enumerable.Range(0, 10).Select(_ => monitor.ReadLine().Trim()).ToList());
    }

    void ReadUpTo(string words)
    {
        while (!monitor.ReadLine().Contains(words))
            continue;
    }
}
