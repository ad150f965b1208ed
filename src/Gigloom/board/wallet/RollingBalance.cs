namespace Gigloom;

/// <summary>A label that rolls up or down to a balance, in about a second and a third.</summary>
sealed class RollingBalance(Label label, Func<long> balance)
{
    const double SharePerSecond = 0.75;

    long start;
    long shown;
    double rolled;

    public void Reset()
    {
        (start, rolled) = (balance(), 0);
        WealthUI.ChangeSymbol(label, shown = start);
    }

    public void Step(float seconds)
    {
        var target = balance();
        if (target == start && rolled == 0)
            return;

        // When spending overtakes earning in mid-roll, the way back starts from what is shown.
        if (rolled * (target - start) <= 0)
            (start, rolled) = (shown, 0);

        var distance = target - start;
        rolled += distance * SharePerSecond * seconds;
        if (Math.Abs(rolled) >= Math.Abs(distance))
            (start, rolled) = (target, 0);

        if (start + (long)rolled != shown)
            WealthUI.ChangeSymbol(label, shown = start + (long)rolled);
    }
}
