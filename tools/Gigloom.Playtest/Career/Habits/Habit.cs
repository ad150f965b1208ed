namespace Gigloom.Playtest;

/// <summary>One thing that the bot keeps doing.</summary>
abstract class Habit(Hands hands)
{
    TimeSpan nextTime;

    /// <summary>Whether it buys, merges or claims, and so ends a wait.</summary>
    public virtual bool IsProgress => true;

    protected Hands Hands => hands;

    /// <summary>False when there is nothing to do; no time has passed then. Dialogs may be left open.</summary>
    public abstract bool Act();

    /// <summary>True at most once in so many minutes: for errands that a player runs now and then.</summary>
    protected bool Every(double minutes)
    {
        if (hands.Played < nextTime)
            return false;
        nextTime = hands.Played + TimeSpan.FromMinutes(minutes);
        return true;
    }

    /// <summary>Opens an offer and pays with spare diamonds, else with a video, else with the last diamonds.</summary>
    protected bool TakeOffer(Target button, int diamonds)
    {
        if (Holdings.SpareDiamonds < diamonds && hands.MayWatchVideo)
            _ = hands.Tap(button) && hands.WatchVideo("Video");
        else if (Holdings.Diamonds >= diamonds)
            hands.Tap(button, "Price");
        else
            return false;
        return true;
    }
}
