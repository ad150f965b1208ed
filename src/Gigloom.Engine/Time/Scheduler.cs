namespace Gigloom.Engine;

/// <summary>Keeps the routines and the delayed calls of all components, in the order they were started.</summary>
static class Scheduler
{
    sealed class Call(Component owner, Action method, double due, float? period)
    {
        public readonly Component Owner = owner;
        public readonly Action Method = method;
        public readonly float? Period = period;
        public double Due = due;
        public bool IsPending = true;

        public bool Is(Component owner, Action? method) => IsPending && Owner == owner && (method is null || Method == method);
    }

    static readonly List<Routine> Routines = [];
    static readonly List<Call> Calls = [];

    // No call is due before this, so a frame before it need not look at them.
    static double nextDue = double.PositiveInfinity;

    public static Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.ActiveInScene)
            routine.Stop();

        Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var routine in Routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public static void Schedule(Component owner, Action method, float delay, float? period)
    {
        if (owner.IsDestroyed)
            return;

        Calls.Add(new Call(owner, method, Clock.ExactTime + delay, period));
        nextDue = Math.Min(nextDue, Clock.ExactTime + delay);
    }

    public static bool IsPending(Component owner, Action method) => Calls.Exists(call => call.Is(owner, method));

    /// <summary>Cancels the calls of one method, or with none all of the owner's.</summary>
    public static void Cancel(Component owner, Action? method)
    {
        foreach (var call in Calls)
            if (call.Is(owner, method))
                call.IsPending = false;
    }

    public static void RunDue()
    {
        if (nextDue <= Clock.ExactTime)
            RunDueCalls();
        StepRoutines(isEndOfFrame: false);
    }

    public static void RunEndOfFrame()
    {
        StepRoutines(isEndOfFrame: true);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    // A call made by one of them, for now or later, is looked at from the next frame on.
    static void RunDueCalls()
    {
        nextDue = double.PositiveInfinity;
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.IsPending && call.Due <= Clock.ExactTime)
            {
                call.IsPending = call.Period is not null;
                call.Due += call.Period ?? 0;
                Journal.Guard(call.Method);
            }
            if (call.IsPending)
                nextDue = Math.Min(nextDue, call.Due);
        }
        Calls.RemoveAll(static call => !call.IsPending);
    }

    static void StepRoutines(bool isEndOfFrame)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].StepIfDue(isEndOfFrame);
    }
}
