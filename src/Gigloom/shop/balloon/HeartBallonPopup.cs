/*
 * Offers a spell of double gold, paid for with a video or with diamonds. SetData draws the length
 * of the spell and writes it to the label that Template has built. Either button then goes through
 * the base class to Grant, which adds those seconds to the user and confirms the popup.
 */
namespace Gigloom;

/// <summary>The heart balloon's offer: double gold for a while.</summary>
public sealed class HeartBallonPopup() : VideoOrDiamondsPopup(AdvertisementType.LikeAD, Config.CONST_HEART_DIA_VALUE)
{
    int m_timeSec = 60;
    Label m_secLabel = null!;

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectHeartPopup();
        // The times and their rates are drawn as parallel lists. A pick of zero or less fails the
        // pattern and leaves the 60 seconds that the field starts with, so the label and Grant
        // have a usable length either way.
        if (WeightedDraw.Pick(ConfigTable.HeartGoldBuffTimes, ConfigTable.HeartGoldBuffTimeRates) is > 0 and var seconds)
            m_timeSec = seconds;
        m_secLabel.Text = $"{m_timeSec} SEC";
    }

    public void OnClickADBtn() => PayWithVideo();

    public void OnClickDiaBtn() => PayWithDiamonds();

    protected override void Grant()
    {
        GLUser.Instance.AddDoubleGoldBuffTime(m_timeSec);
        OnClickOK();
    }

    [PopupTemplate(PopupType.HeartBallonPopup)]
    internal static SceneObject Template() => Dialog<HeartBallonPopup>("HeartBallonPopup_Title", popup =>
    [
        Showcase(300,
            Actor("Effects/heart_balloon", SpineEffectManager.EffectAnimation).Scaled(1.6f).At(-116, 36),
            Icon("gold_pile_3", 190).At(104, -40),
            Caption(size: 76).Reading($"x{Config.CONST_HEARTBALLOON_GOLDBUFF_VALUE}").Tinted(Palette.Gold)
                .At(160, 76).Rotated(-8).Pulsing()),
        Body("HeartBallonPopup_Des"),
        Payout("ui_clock", popup.m_secLabel = Amount(40)),
        popup.PayButtons(popup.OnClickADBtn, popup.OnClickDiaBtn),
    ]);
}
