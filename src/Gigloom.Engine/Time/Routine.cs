/*
 * Drives one iterator of waits: Scheduler steps it once when it starts and then offers it a step
 * twice a frame, and each step that finds the wait over stores the next one. Finishing, Stop or an
 * exception ends it.
 */
namespace Gigloom.Engine;

/// <summary>A routine under way; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long lastStepFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void StepIfDue(bool isEndOfFrame)
    {
        if (wait.IsForEndOfFrame == isEndOfFrame && (isEndOfFrame || lastStepFrame != Clock.Frame))
            Step();
    }

    internal void Step()
    {
        try
        {
            if (!IsRunning || !wait.IsOver)
                return;

            // Set before MoveNext, so the frame's later passes see that this routine has already
            // moved.
            lastStepFrame = Clock.Frame;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Journal.Error($"A routine of {Owner.GetType().Name} threw: {exception.Message}", exception);
        }
    }
}
