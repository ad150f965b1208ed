using System.Collections.Concurrent;

namespace Gigloom.Engine;

/// <summary>The running application. Its host calls <see cref="Frame"/> and, if it has a screen, <see cref="Draw"/>.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly Painter Painter = new();

    public static AppOptions Options { get; private set; } = null!;

    public static bool IsPaused { get; private set; }

    /// <summary>Something plays over the game: frames go on for it, but the game is paused and its clock stands still.</summary>
    public static bool IsInterrupted { get; private set; }

    /// <summary>The game asked to leave; the host answers with <see cref="Quit"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    public static bool HasQuit { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Starts the engine. The host opens <see cref="Prefs"/> and provides its <see cref="Services"/> itself.</summary>
    public static void Start(AppOptions options)
    {
        Options = options;
        Dice.Seed(options.Seed);
    }

    public static void Frame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        while (Posted.TryDequeue(out var action))
            Journal.Guard(action);

        Input.Dispatch();
        Handlers.StartNewcomers();
        Scheduler.RunDue();
        Handlers.Update();
        Handlers.LateUpdate();
        TriggerArea.DetectOverlaps();
        Scheduler.RunEndOfFrame();
        Scenes.ActivatePending();
        Handlers.StartNewcomers();
        Container.ArrangePending();
        Prefs.Commit();
    }

    /// <summary>Draws the screen as large as fits, centred between bars.</summary>
    public static void Draw(ISurface surface) => Painter.DrawScreen(surface);

    public static void Pause(bool paused)
    {
        SetAside(paused, IsInterrupted);
        Prefs.Commit();
    }

    public static void Interrupt(bool interrupted) => SetAside(IsPaused, interrupted);

    public static void RequestQuit() => WantsToQuit = true;

    /// <summary>Runs the quit steps, once.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Scenes.Broadcast<Component>(component => component.NotifyQuit());
        Prefs.Commit();
    }

    /// <summary>Runs an action at the start of the next frame. The one call that is safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    // The game hears of one pause, however the two reasons for it overlap.
    static void SetAside(bool paused, bool interrupted)
    {
        var wasAside = IsPaused || IsInterrupted;
        (IsPaused, IsInterrupted) = (paused, interrupted);
        if (wasAside != (paused || interrupted))
            Scenes.Broadcast<Component>(component => component.NotifyPause(!wasAside));
    }
}
