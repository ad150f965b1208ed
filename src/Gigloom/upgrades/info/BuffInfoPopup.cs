/*
 * Builds a dialog with one entry for gold and one for the team buffs, and writes their
 * explanations afterwards. The template creates the two description labels without text and keeps
 * them in Descriptions. SetData then looks the texts up in the language pack, so the template has
 * to have run before it.
 */
namespace Gigloom;

/// <summary>Explains the buffs that the main screen shows.</summary>
public sealed class BuffInfoPopup : PopupUI
{
    readonly string[] DescriptStrings = ["BuffInfo_GoldDes", "BuffInfo_TeamDes"];
    Label[] Descriptions = [];

    public override void SetData(PopupData? popupData) => SetDescription();

    public void SetDescription()
    {
        // Zip pairs by position and stops at the shorter side: label 0 gets BuffInfo_GoldDes,
        // label 1 BuffInfo_TeamDes, and an empty Descriptions gets nothing.
        foreach (var (label, key) in Descriptions.Zip(DescriptStrings))
            label.Text = LangPack.Get(key);
    }

    [PopupTemplate(PopupType.BuffInfoPopup)]
    internal static SceneObject Template() => Dialog<BuffInfoPopup>("BuffInfo_Title", popup =>
    {
        // Made before the list below, which takes the labels by index.
        popup.Descriptions = Times(2, _ => Note(size: 20));
        return
        [
            Entry("BuffInfo_Gold", popup.Descriptions[0], Palette.Orange,
                Icon(GoldIcon, 92).At(-6, 10),
                Caption(size: 40).Reading("x2").At(24, -36)),
            Entry("BuffInfo_Team", popup.Descriptions[1], Palette.Violet,
                Cells(2, 58, 58, TeamTable.Datas.Select(team => Icon(team.BuffIconFileName, 56)))),
            Buttons(Primary("Common_OK", popup.OnClickOK)),
        ];
    });

    static Plate Entry(string titleKey, Label description, Color color, params ISceneNode[] picture) => Card(DialogWidth, 176,
        Tile(color, 136, 146, picture).At(-190, 2),
        Heading(titleKey).Within(360).From(-106, 56),
        description.Wrapping(360, 108).Pivoted(Pivots.TopLeft).At(-106, 34));
}
