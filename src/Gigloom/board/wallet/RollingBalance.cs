namespace Gigloom;

/// <summary>A label that rolls up or down to a balance, in about a second and a third.</summary>
/// <remarks>A value, so that the wallet's six are stepped each frame from one array.</remarks>
struct RollingBalance(Label label, WealthType type, int team = 0)
{
    const double SharePerSecond = 0.75;

    long start;
    long shown;
    double rolled;

    readonly long Balance => Wealth.Instance.Balance(type, team);

    public void Reset()
    {
        (start, rolled) = (Balance, 0);
        WealthUI.ChangeSymbol(label, shown = start);
    }

    public void Step(float seconds)
    {
        var target = Balance;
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
