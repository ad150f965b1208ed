/*
 * Builds a day of the attendance dialog, in a small form and a wide one for the last day. Template
 * and Finale supply only the gift, and Framed puts the tile, the day tag and the marks around it.
 * The look of today, the tick, the red dot and the claim buttons start hidden, to be switched on
 * as the day's state requires.
 */
namespace Gigloom;

partial class AttendanceCell
{
    const float Height = 204;

    static readonly PlateStyle Today = Styles.Tile(Palette.Yellow, 20) with { Trim = (5, Palette.White) };

    Label m_dayLabel = null!;
    Sprite m_rewardIconSprite = null!;
    Label m_rewardNameLabel = null!;
    Label m_rewardValueLabel = null!;
    SceneObject m_todayLook = null!;
    SceneObject m_RedBubble = null!;
    SceneObject m_CompleteObject = null!;

    /// <summary>The claim and the video bonus. The dialog puts them at its foot, where only today's show.</summary>
    internal SceneObject ClaimButtons { get; private set; } = null!;

    /// <summary>One of the first six days.</summary>
    internal static AttendanceCell Template() => Framed(172, Palette.Blue, cell =>
    [
        cell.m_rewardIconSprite = Icon(size: 84).At(0, 10),
        cell.m_rewardValueLabel = Amount(30).Within(140).At(0, -44),
        cell.m_rewardNameLabel = Caption(size: 17).Within(150).At(0, -78),
    ]);

    /// <summary>The last day, across the whole dialog.</summary>
    internal static AttendanceCell Finale() => Framed(DialogWidth, Palette.Pink, cell =>
    [
        Icon("ui_glow_warm", 260).At(-10, -14),
        Icon("figure_9", 230).At(-176, -16),
        cell.m_rewardIconSprite = Icon(size: 124).At(0, -18).Bobbing(),
        cell.m_rewardValueLabel = Amount(60).Tinted(Palette.Gold).Within(170).At(164, 0),
        cell.m_rewardNameLabel = Caption(size: 24).Within(170).At(164, -50),
    ]);

    /// <summary>
    /// The gift is a function because its parts are stored in fields of the cell, which exists only
    /// once this method has made it.
    /// </summary>
    static AttendanceCell Framed(float width, Color color, Func<AttendanceCell, IEnumerable<ISceneNode>> gift)
    {
        var cell = new AttendanceCell();
        // Made here because their taps go to this cell, but not added to its children below, since
        // the dialog places them.
        cell.ClaimButtons = Buttons(
            Video("Attendance_Bonus", cell.Click_ADBtn, width: 260),
            Primary("Common_Claim", cell.onClick, width: 260)).Hidden();
        // The look of today is 8 larger than the tile, so a rim of 4 shows on each side. The
        // gift's panel is 6 smaller and clips, which cuts the last day's glow of 260 and figure of
        // 230 to a height of 198.
        return cell.Sized(width, Height).Holding(
            Tile(color, width, Height),
            cell.m_todayLook = new Plate(Today, width + 8, Height + 8).Holding(Rays(160)).Hidden(),
            new Panel(width - 6, Height - 6) { Clips = true }.Holding(gift(cell)),
            Tag(Palette.DeepChrome, 32, cell.m_dayLabel = Plain(size: 20)).At(0, 76),
            cell.m_CompleteObject = new Plate(new PlateStyle(Palette.Night.WithAlpha(0.55f), 18), width, Height)
                .Holding(Icon("ui_check", 84).PoppingIn()).Hidden(),
            cell.m_RedBubble = RedDot().At(width / 2 - 4, Height / 2 - 4).Hidden());
    }
}
