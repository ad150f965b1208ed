/*
 * Offers the reset through two buttons, both of which hand over to the payment methods of the base
 * class. What the player gets for it is in Grant, and the dialog shows one button figure for each
 * row of AudienceSkillTable.
 */
namespace Gigloom;

/// <summary>Makes all three audience skills ready at once, for a video or for diamonds.</summary>
public sealed class AudienceSkillinitPopup()
    : VideoOrDiamondsPopup(AdvertisementType.AudienceSkill_init, Config.CONST_AUDIENCE_INIT_DIA_VALUE, countsVideo: false)
{
    public void Click_ADBtn() => PayWithVideo();

    public void Click_DiaBtn() => PayWithDiamonds();

    [PopupTemplate(PopupType.AudienceSkillinitPopup)]
    internal static SceneObject Template() => Dialog<AudienceSkillinitPopup>("AudienceSkillinit_Title", popup =>
    [
        Showcase(Row(40, AudienceSkillTable.Datas.Select(skill =>
            Box(120, 120, new Skeleton("Effects/skill_button", skill.SkinName, autoplay: "on").Scaled(1.7f))))),
        Body("AudienceSkillinit_Des"),
        popup.PayButtons(popup.Click_ADBtn, popup.Click_DiaBtn),
    ], Palette.Blue);

    protected override void Grant()
    {
        // The times are reset before the OK, so that whatever reacts to the OK already finds the
        // new ones.
        GLUser.Instance.AudienceSkillInitTime();
        OnClickOK();
    }
}
