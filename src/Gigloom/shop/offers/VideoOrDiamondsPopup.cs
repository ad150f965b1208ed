namespace Gigloom;

/// <summary>An offer that is paid with a video or, by the impatient, with diamonds.</summary>
/// <param name="countsVideo">Whether the video adds to the player's record of videos watched.</param>
public abstract class VideoOrDiamondsPopup(AdvertisementType placement, int diamonds, bool countsVideo = true) : PopupUI
{
    protected abstract void Grant();

    /// <summary>Asked before anything is paid or watched, and again when the video ends.</summary>
    protected virtual bool CanGrant() => true;

    protected void PayWithVideo()
    {
        if (CanGrant())
            Offer.WatchVideo(placement, GrantForVideo);
    }

    protected void PayWithDiamonds()
    {
        SoundController.Instance.EffectMainBTN();
        if (!CanGrant() || !Payment.TryPay(WealthType.Dia, diamonds, afterShop: Refresh))
            return;

        Offer.SkipVideo(placement);
        Grant();
    }

    protected Stack PayButtons(Action video, Action pay) =>
        Buttons(Video("Common_WatchVideo", video, 260), Offer.DiamondButton(() => diamonds, pay));

    void GrantForVideo()
    {
        if (!CanGrant())
            return;

        if (countsVideo)
            RecordManager.Instance.Add(RecordType.WatchAD, 1);
        Grant();
    }
}
