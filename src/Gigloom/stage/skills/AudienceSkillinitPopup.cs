namespace Gigloom;

/// <summary>Makes all three audience skills ready at once, for a video or for diamonds.</summary>
public sealed class AudienceSkillinitPopup : PopupUI
{
    const int Placement = (int)AdvertisementType.AudienceSkill_init;

    PriceButton price = null!;

    public override void SetData(PopupData? popupData) => price.Show(Config.CONST_AUDIENCE_INIT_DIA_VALUE);

    public void Click_ADBtn()
    {
        SoundController.Instance.EffectMainBTN();
        AdvertisementManager.Instance.ShowRewardBasedVideo(Placement, OnVideoEnded, true);
    }

    public void Click_DiaBtn()
    {
        if (!Payment.TryPay(WealthType.Dia, Config.CONST_AUDIENCE_INIT_DIA_VALUE))
            return;

        SoundController.Instance.EffectMainBTN();
        AdvertisementManager.Instance.ShowRewardBasedVideo(Placement, null, false);
        Grant();
    }

    [PopupTemplate(PopupType.AudienceSkillinitPopup)]
    internal static SceneObject Template() => Dialog<AudienceSkillinitPopup>("AudienceSkillinit_Title", popup =>
    [
        Showcase(Row(40, AudienceSkillTable.Datas.Select(skill =>
            Box(120, 120, new Skeleton("Effects/skill_button", skill.SkinName, autoplay: "on").Scaled(1.7f))))),
        Body("AudienceSkillinit_Des"),
        Buttons(
            Video("Common_Free", popup.Click_ADBtn),
            popup.price = Price(DiamondIcon, popup.Click_DiaBtn)),
    ], Palette.Blue);

    void OnVideoEnded(bool watched)
    {
        if (watched)
            Grant();
    }

    void Grant()
    {
        GLUser.Instance.AudienceSkillInitTime();
        OnClickOK();
    }
}
