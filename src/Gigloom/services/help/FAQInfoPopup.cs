/*
 * Shows a question and its answer beside a talking figure. Template creates the two labels empty
 * and keeps them on the popup, and Fill copies the texts from Data into them, so the layout must
 * be built before Fill runs.
 */
namespace Gigloom;

/// <summary>The producer's answer to one question.</summary>
public sealed class FAQInfoPopup : PopupUI<FAQInfoPopupData>
{
    Label mTitleName = null!;
    Label mDescript = null!;

    [PopupTemplate(PopupType.FAQInfoPopup)]
    internal static SceneObject Template() => Dialog<FAQInfoPopup>("Menu_FAQ", popup =>
    [
        Showcase(210,
            new Skeleton("Staff/producer", autoplay: "talk") { UseRealTime = true }.At(-170, -150),
            Card(330, 140, (popup.mTitleName = Heading(size: 27)).Wrapping(294, 116).At(0, 3)).At(86, 0)),
        popup.mDescript = Body(size: 24),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Blue);

    protected override void Fill() => (mTitleName.Text, mDescript.Text) = (Data.Title, Data.Descript);
}
