namespace Gigloom;

/// <summary>Calls back when the date changes, so that a used-up daily offer comes back while the player looks on.</summary>
public sealed class DayWatcher(Action changed) : Component
{
    const float CheckSeconds = 1;

    DateTime day;

    protected override void OnCreate()
    {
        day = Clock.Now.Date;
        CallEvery(Check, CheckSeconds, CheckSeconds);
    }

    void Check()
    {
        if (day == Clock.Now.Date)
            return;

        day = Clock.Now.Date;
        changed();
    }
}
