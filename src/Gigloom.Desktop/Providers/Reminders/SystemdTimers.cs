/*
 * Leaves reminders with the user's systemd by running its commands. Schedule starts one timer per
 * reminder, numbered from 0, and CancelAll stops them by their common prefix. Since each Schedule
 * counts from 0 again, timers of an earlier run must be cancelled first, or the names clash.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Gigloom.Desktop;

/// <summary>
/// Reminders as transient timers of the user's systemd. No file is installed, and no process of the game stays.
/// </summary>
/// <param name="dataFolder">Tells one install's timers from another's.</param>
/// <param name="toolFolder">Where systemd's commands are; empty searches the path.</param>
sealed class SystemdTimers(string dataFolder, string toolFolder = "")
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Eight hex digits of a hash that is the same in every run, so that a later run finds these
    /// timers; string.GetHashCode differs between processes.
    /// </summary>
    readonly string unit =
        $"gigloom-reminder-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)))[..8]}";

    public void CancelAll() => Run("systemctl", ["--user", "stop", $"{unit}-*.timer"]);

    public void Schedule(IEnumerable<Reminder> reminders)
    {
        foreach (var (i, reminder) in reminders.Index())
        {
            // Collecting the unit even after a failure, and dropping the timer once it has
            // elapsed, frees the name for another run.
            string[] arguments =
            [
                "--user", "--collect", $"--unit={unit}-{i}", "--description=Gigloom reminder",
                $"--on-calendar={reminder.FireDate:yyyy-MM-dd HH:mm:ss}", "--timer-property=RemainAfterElapse=no", "--",
                .. NotificationBus.CommandFor(reminder).Select(WithoutVariables),
            ];
            if (!Run("systemd-run", arguments))
            {
                // The first failure gives up the rest, but timers already started stay.
                Journal.Note("No reminders are left behind: there is no systemd for this user.");
                return;
            }
        }
    }

    /// <summary>
    /// systemd expands variables in a command's arguments, and a doubled sign stands for a plain
    /// one: "$5" is passed as "$$5".
    /// </summary>
    static string WithoutVariables(string argument) => argument.Replace("$", "$$");

    bool Run(string tool, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(Path.Combine(toolFolder, tool), arguments) { RedirectStandardError = true };
            using var process = Process.Start(start)!;
            if (process.WaitForExit(Patience))
                return process.ExitCode == 0;

            process.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
