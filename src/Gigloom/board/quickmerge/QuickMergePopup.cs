/*
 * Offers quick merge with two pay buttons whose payment is handled by the base class, which calls
 * Grant to hand over the goods. Grant extends the time in GLUser, tells the board button through
 * OnQuickMerge, and confirms the dialog, which leads on to the guide popup.
 */
namespace Gigloom;

/// <summary>Sells a minute of quick merge, for a video or for diamonds.</summary>
public sealed class QuickMergePopup() : VideoOrDiamondsPopup(AdvertisementType.QuickMerge, Config.CONST_QUICKMERGE_DIA_VALUE)
{
    public delegate void EventHandler(bool active);

    Label m_description = null!;

    /// <summary>Raised after every purchase, with whether quick merge now runs.</summary>
    public static event EventHandler? OnQuickMerge;

    /// <summary>
    /// The OK action is fixed to the guide popup, so an okAction or popupData given by the opener
    /// is not passed on; cancelAction and param are.
    /// </summary>
    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param) =>
        base.SetPopupInfo(popupType, null, MergeGuidePopup, cancelAction, param);

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectQuickMergePopupSound();
        m_description.Text = LangPack.Format("QuickMergePopup_Des", Config.DEFAULT_QUICK_MERGE_SEC);
    }

    public void OnClickADBtn() => PayWithVideo();

    public void OnClickDiaBtn() => PayWithDiamonds();

    public void MergeGuidePopup() => ShowPopup(PopupType.QuickMergeGuidePopup);

    /// <summary>
    /// The order matters: the time is bought first so that the event carries the new state, and
    /// OnClickOK comes last because it ends the dialog and leads to the guide.
    /// </summary>
    protected override void Grant()
    {
        GLUser.Instance.PurchaseQuickMergeTime();
        OnQuickMerge?.Invoke(GLUser.Instance.isQuickMerge());
        OnClickOK();
    }

    /// <summary>Two trainees, the bolt, and what they become.</summary>
    internal static Plate Demonstration() => Showcase(250,
        Trainee(3, 0.62f).At(-196, -84),
        Trainee(3, 0.62f).At(-116, -98),
        new Skeleton("Effects/quick_merge", autoplay: "on").Scaled(1.7f).At(6, 0),
        Trainee(4, 0.88f, MusicianAnimState.action_1).At(160, -106));

    /// <summary>
    /// The enum member's name is used as the animation name, so renaming a MusicianAnimState member
    /// changes which animation is asked for.
    /// </summary>
    static Skeleton Trainee(int id, float scale, MusicianAnimState doing = MusicianAnimState.idle) =>
        new Skeleton($"Normal/trainee_{id}", autoplay: $"{doing}").Scaled(scale);

    [PopupTemplate(PopupType.QuickMergePopup)]
    internal static SceneObject Template() => Dialog<QuickMergePopup>("QuickMergePopup_Title", popup =>
    [
        Demonstration(),
        popup.m_description = Body(),
        popup.PayButtons(popup.OnClickADBtn, popup.OnClickDiaBtn),
    ], Palette.Blue);
}
