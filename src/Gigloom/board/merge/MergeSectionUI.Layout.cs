/*
 * Builds the board's widgets once and fills the fields that the rest of the class updates. Tabs
 * and layers both follow the order of Team, and each layer takes its team id from its position
 * among its siblings, so reordering one group alone would pair tabs with the wrong cells. The
 * board looks up its layers by the group name "Layers".
 */
namespace Gigloom;

partial class MergeSectionUI
{
    /// <summary>
    /// Five tabs at this pitch span 600, the width of the coloured plate below them.
    /// </summary>
    const float TabPitch = 120;
    const float SideWidth = 82;

    /// <summary>The colour of the board under each tab.</summary>
    static readonly Color[] TabBottomColors = Times(5, team => team == 0 ? Palette.Board : Palette.OfTeam(team).Lighter(0.62f));

    static readonly PlateStyle Chrome = new(Palette.Chrome, Color.Hex(0x2A1662), 22)
    {
        Outline = (3, Palette.Ink),
        Trim = (5, Color.Hex(0x8F72E0).WithAlpha(0.7f)),
        OpenBelow = true,
    };

    /// <summary>The band of the main screen between the stage and the bottom bar.</summary>
    internal static SceneObject Template() => new MergeSectionUI().Built(board =>
    [
        new Plate(Chrome, Screen.Width + 16, 444).AtPixel(360, 948),
        board.BottomColor = new Plate(new PlateStyle(Palette.White, 18) { Outline = (3, Palette.Ink) }, 600, 372)
            .Tinted(TabBottomColors[0]).AtPixel(314, 970),
        Group("Tabs", Enum.GetValues<Team>().Select(Tab)).AtPixel(314, 761),
        Group("Layers", Enum.GetValues<Team>().Select(MergeLayer.Template)).AtPixel(314, 970),
        board.StorageButton().AtPixel(665, 800),
        QuickMergeButton_State.Template(SideWidth, 278).AtPixel(665, 1015),
        new Panel().Named(DoubleUpObj.FrontPanelName).AtDepth(Depths.Carried),
    ]);

    /// <summary>
    /// The team's number sets the tab's place, colour and caption: id 0 lands at x -240, id 4 at
    /// 240.
    /// </summary>
    static TabButton Tab(Team team)
    {
        var tab = new TabButton { Type = TabType.MergeSection };
        var (id, logo) = ((int)team, $"team_logo_{team.Lower()}");
        var color = team == Team.BASIC ? Color.Hex(0xA99AE0) : Palette.OfTeam(id);
        var closed = Styles.ClosedTab with { Top = color.Lighter(0.15f), Middle = color, Bottom = color.Shade(), Gloss = 0.25f };
        var open = Styles.OpenTab with { Top = Palette.White, Bottom = TabBottomColors[id] };

        // Covers the full pitch, so the gaps of 8 between closed plates still take clicks.
        var touch = new TouchArea(TabPitch, 56) { Clicked = tab.OnClick };
        return tab.Named($"{team}").With(touch).At((id - 2) * TabPitch, 0).Holding(
            Group("Default", new Plate(closed, TabPitch - 8, 42).At(0, -3), Icon($"{logo}_off", 36).At(0, -3)),
            Group("Select",
                new Plate(open, TabPitch, 52).At(0, 1.5f),
                OpenTabFoot(id),
                Row(2, Icon(logo, 34), Heading($"TeamType_Des{id}", 19).Within(72))));
    }

    // Joins an open tab to the board. At either end it also squares off the board's round corner.
    static SceneObject OpenTabFoot(int id)
    {
        var foot = Group("", new Fill(TabBottomColors[id], new Vector2(TabPitch - 3, 5)).At(0, -26.5f));
        var side = id == (int)Team.BASIC ? -1 : id == (int)Team.TV ? 1 : 0;
        // At the right end the colour covers x 38.5 to 58.5 and the ink reaches 61.5, which leaves
        // a strip 3 wide to continue the board's outline.
        return side == 0 ? foot : foot.Holding(
            new Fill(Palette.Ink, new Vector2(10, 20)).At(side * (TabPitch / 2 - 3.5f), -34),
            new Fill(TabBottomColors[id], new Vector2(20, 22)).At(side * (TabPitch / 2 - 11.5f), -34));
    }

    /// <summary>
    /// Assigns the badge fields, which RefreshSavedReward needs; the badge stays hidden until that
    /// finds something waiting.
    /// </summary>
    CandyButton StorageButton() => Candy(Palette.Violet, SideWidth, 124, OnClickStorage,
        Icon("nav_storage", 64).At(0, 14),
        Caption("Board_Storage", 16).Within(SideWidth - 8).At(0, -34),
        m_savedRewardObject = Tag(Palette.Red, 28, m_SaveCount = Plain(size: 18)).Pulsing().At(26, 50).Hidden()).Named("Storage");
}
