namespace Gigloom;

/// <summary>An offer that is paid with a video or, by the impatient, with diamonds.</summary>
public abstract class VideoOrDiamondsPopup(AdvertisementType placement, int diamonds) : PopupUI
{
    protected abstract void Grant();

    protected void PayWithVideo() => Offer.WatchVideo(placement, () =>
    {
        RecordManager.Instance.Add(RecordType.WatchAD, 1);
        Grant();
    });

    protected void PayWithDiamonds()
    {
        SoundController.Instance.EffectMainBTN();
        if (!Payment.TryPay(WealthType.Dia, diamonds, afterShop: Refresh))
            return;

        Offer.SkipVideo(placement);
        Grant();
    }

    protected Stack PayButtons(Action video, Action pay) =>
        Buttons(Video("Common_WatchVideo", video, 260), Offer.DiamondButton(() => diamonds, pay));
}
