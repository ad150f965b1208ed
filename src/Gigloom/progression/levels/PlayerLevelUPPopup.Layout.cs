/*
 * Builds the level-up screen and keeps hold of the parts that SetData fills: both level numbers,
 * the comment, the reward cells and their grid. The new level's number and the cells start hidden;
 * ShowCurrentLevel reveals the number once the opening animation ends, and SetData reveals the
 * cells that have something to pay.
 */
namespace Gigloom;

partial class PlayerLevelUPPopup
{
    /// <summary>Gold, diamonds, and the entries of the largest pool of a level.</summary>
    internal const int CellCount = 4;

    /// <summary>
    /// The order is fixed: gold at 0, diamonds at 1, pool entries from 2.
    /// </summary>
    LevelRewardCell[] LevelRewardCells = [];
    PopupText m_Comment = null!;
    Label m_LevelValue = null!;
    Label m_BeforeLevel = null!;
    /// <summary>
    /// Kept so that SetData can shrink the row to 0.8 when all four cells are showing.
    /// </summary>
    Grid m_Grid = null!;

    [PopupTemplate(PopupType.PlayerLevelUPPopup)]
    internal static SceneObject Template() => FullScreen<PlayerLevelUPPopup>("reveal_bg", popup =>
    [
        Rays(760).Faded(0.5f).AtPixel(360, 410),
        new Skeleton("Effects/confetti", autoplay: "animation") { UseRealTime = true },
        Ribbon(Title("LevelUp_Title"), Palette.Pink, 400).Scaled(1.25f).AtPixel(360, 130),
        Group("",
            Badge(110, popup.m_BeforeLevel = Amount(40)).Faded(0.85f).At(-270, 0),
            Icon("ui_arrow_right", 56).At(-184, 0),
            Badge(300, popup.m_LevelValue = Amount(124).Tinted(Palette.Gold).PoppingIn().Hidden()).Pulsing(1.05f, 0.7f),
            Icon("ui_sparkle", 64).At(176, 104).Pulsing(0.5f, 0.6f),
            Icon("ui_sparkle", 40).At(214, -30).Pulsing(1.5f, 0.8f),
            Icon("ui_sparkle", 44).At(-150, 130).Pulsing(1.4f, 0.7f)).AtPixel(360, 410),
        new Skeleton("Staff/producer", autoplay: "happy") { UseRealTime = true }.Scaled(1.15f).AtPixel(140, 852),
        popup.SpeechBubble().AtPixel(474, 706),
        popup.m_Grid = Cells(CellCount, 200, 220, popup.LevelRewardCells = Times(CellCount, LevelRewardCell.Template))
            .AtPixel(360, 984),
        Primary("Common_OK", popup.OnClickOK, 260, 92).AtPixel(360, 1186),
    ]);

    /// <summary>
    /// Limits the number to 56% of the badge's width, so 168 on the badge of 300.
    /// </summary>
    static Sprite Badge(float size, Label number) => Icon("ui_level_badge", size).Holding(number.Within(size * 0.56f));

    Plate SpeechBubble() => new Plate(Styles.Paper with { Radius = 34 }, 420, 150).Holding(
        new Plate(Styles.Pill(Palette.Paper), 30, 30).At(-222, -6),
        Body(size: 26).Wrapping(372, 126).With(m_Comment = new PopupText()));
}
