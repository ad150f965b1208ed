namespace Gigloom.Playtest;

partial class Player
{
    public ReminderList Reminders { get; } = [];

    /// <summary>After a tap on a video button: sits through the video, until its reward has been delivered.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Scenes.Find<TvSpot>() is not null, Patience);
        WaitUntil(() => !CommonIndicatorManager.IsShowIndicator, TvSpot.Seconds + Patience);
    }

    /// <summary>After a tap on a video button: closes the video early, and waits for the refusal.</summary>
    public void CloseVideo()
    {
        Tap("CloseVideo");
        WaitUntil(() => !CommonIndicatorManager.IsShowIndicator, Patience);
    }

    /// <summary>After a tap on a price in money: says yes on the store's sheet.</summary>
    public void ConfirmPurchase() => Tap("ConfirmPurchase");

    public void CancelPurchase() => Tap("CancelPurchase");
}
