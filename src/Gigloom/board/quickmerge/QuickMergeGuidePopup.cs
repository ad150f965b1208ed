/*
 * Dims nothing by itself but draws a copy of the quick-merge button, with rays, a hand and a
 * caption, at fixed screen pixels. QuickMergePopup opens it as its OK action, and SetData starts
 * the delay after which it closes itself.
 */
namespace Gigloom;

/// <summary>Points at the quick-merge button for a moment after a purchase.</summary>
public sealed class QuickMergeGuidePopup : PopupUI
{
    public float DelayTime = 1.5f;

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectMergeScreen_Result();
        // No button is laid out here, so this delayed cancel is what ends the popup.
        CallLater(OnClickCancel, DelayTime);
    }

    [PopupTemplate(PopupType.QuickMergeGuidePopup)]
    internal static SceneObject Template() => Frameless<QuickMergeGuidePopup>(_ =>
    [
        Rays(460, Palette.Cyan).AtPixel(665, 985),
        new Plate(Styles.Candy(Palette.Blue), 82, 278).AtPixel(665, 1015),
        new Skeleton("Effects/quick_merge", autoplay: "on").AtPixel(665, 985),
        new Skeleton("Effects/hand", autoplay: "right").AtPixel(616, 985),
        Caption("QuickMergeGuidePopup_Des", 44).Tinted(Palette.Gold).Wrapping(600).AtPixel(360, 830),
    ]);
}
