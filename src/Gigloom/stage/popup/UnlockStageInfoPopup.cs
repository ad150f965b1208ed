/*
 * Fills a dialog with the picture, name and description of a stage from the popup's data. Template
 * builds the dialog with blank contents, and Fill writes them from Data.
 */
namespace Gigloom;

/// <summary>Announces that a stage has opened.</summary>
public sealed class UnlockStageInfoPopup : PopupUI<UnlockStageInfoPopupData>
{
    readonly Label[] Descripts = [Body(size: 27), Body(size: 23), Note(size: 20)];
    Sprite TeamImg = null!;
    Label StageName = null!;

    protected override void Fill()
    {
        // Texts go to the labels in order and stop at the shorter list: a fourth text is dropped,
        // and with two the third label keeps what it had.
        foreach (var (label, text) in Descripts.Zip(Data.Descripts))
            label.Text = text;
        TeamImg.SpriteName = Data.stageimgName;
        StageName.Text = $"{Data.stagename} STAGE";
    }

    [PopupTemplate(PopupType.UnlockStageInfoPopup)]
    internal static SceneObject Template() => Dialog<UnlockStageInfoPopup>("UnlockStageInfo_Title", popup =>
    [
        Showcase(300, popup.TeamImg = new Sprite("", DialogWidth, 405), popup.StageName = Caption(size: 44).At(0, -100)),
        Column(8, popup.Descripts),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Blue).Celebrating();
}
