namespace Gigloom;

/// <summary>One flow's share of the busy indicator: however often it is raised or lowered, it counts once.</summary>
sealed class BusyHold
{
    public bool IsRaised { get; private set; }

    public void Raise()
    {
        if (!IsRaised)
            CommonIndicatorManager.Show();
        IsRaised = true;
    }

    public void Lower()
    {
        if (IsRaised)
            CommonIndicatorManager.Hide();
        IsRaised = false;
    }
}
