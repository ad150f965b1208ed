/*
 * Takes the game from start to exit code. Play prepares the native libraries, finds the content,
 * opens the preferences and runs the window, which gets Launch as a callback; Launch registers the
 * desktop's services before it starts the game. The first signal only requests a quit, so that
 * Play can still reach its closing steps. Failures that Play reports itself go through Fail, which
 * makes the exit code 1.
 */
using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>One run of the game on a desktop, from opening the save to closing it.</summary>
static class DesktopHost
{
    /// <summary>Answers the process's exit code.</summary>
    public static int Play(string dataFolder, TimeProvider? time = null)
    {
        NativeHeap.Tune();
        AlsaMessages.Silence();
        string content;
        try
        {
            content = ContentFolder.Find();
            Prefs.Open(dataFolder);
        }
        catch (IOException trouble)
        {
            // The log does not exist yet, so the console alone gets this message.
            return Fail(trouble.Message);
        }

        // These are disposed in reverse order: the reminders go to systemd while signals are still
        // handled, and the log closes last, so that it catches what that step notes.
        using var log = new LogFile(dataFolder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        using var reminders = ProvideReminders(dataFolder);
        var exitCode = 0;
        try
        {
            var options = new AppOptions(content, dataFolder) { Time = time ?? TimeProvider.System };
            using var window = new MainWindow(() => Launch(options));
            window.Run();
        }
        catch (Exception trouble) when (App.Options is null)
        {
            // Reached only while App.Options is null; an exception after that passes this catch by
            // and leaves Play.
            Journal.Warn($"No window: {trouble}");
            exitCode = Fail($"Gigloom cannot open its window: it needs a display with OpenGL. Details are in {log.Path}.");
        }
        finally
        {
            // Runs after a failed window too, and a failed save turns an exit code of 0 into 1.
            if (!Prefs.Close())
                exitCode = Fail($"The last progress could not be saved: {dataFolder} is full or read-only.");
        }
        return exitCode;
    }

    static void Launch(AppOptions options)
    {
        Services.Provide<IClipboard>(new SdlClipboard());
        Services.Provide<ILinkOpener>(new LinkOpener());
        Services.Provide<INetwork>(new Network());
        GigloomGame.Launch(options with { Language = Sdl.GetPreferredLanguage() ?? "en" });
    }

    static DesktopReminders? ProvideReminders(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var reminders = new DesktopReminders(new NotificationBus(), new SystemdTimers(dataFolder), TimeProvider.System);
        Services.Provide<IReminders>(reminders);
        return reminders;
    }

    // A second signal ends the process at once, in case it hangs.
    static void AskToQuit(PosixSignalContext signal)
    {
        // Cancel holds back the default termination. The wish to quit is read before the request
        // below, so that a first signal does not count as a second.
        signal.Cancel = !App.WantsToQuit;
        App.RequestQuit();
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
