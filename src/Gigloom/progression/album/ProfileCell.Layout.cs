/*
 * Builds the card that the trainee, artist and hall of fame cells share. Template only makes and
 * places the parts. Depict then sets the portrait, stars and caption, and Show reads the
 * collection to switch the cover and the red dot, so Depict has to come first.
 */
namespace Gigloom;

partial class ProfileCell
{
    /// <summary>
    /// Nearly opaque, so the figure of an uncollected musician shows only as a dark shape.
    /// </summary>
    static readonly Color Silhouette = Color.Hex(0x1C0A48).WithAlpha(0.92f);

    protected Plate m_Frame = null!;
    protected SceneObject SelectObj = null!;

    SceneObject UnknownObj = null!;
    SceneObject NewObj = null!;
    Sprite m_CharacterSprite = null!;
    Sprite m_silhouette = null!;
    StarRow LevelGrid = null!;
    Label m_caption = null!;

    /// <summary>A trading card: a square portrait above a caption.</summary>
    internal static T Template<T>(float width, float height, Color frame) where T : ProfileCell, new()
    {
        var cell = new T();
        var portrait = width - 10;
        // Lifts the square portrait to the top of the card. At 114 by 150 the portrait is 104 wide
        // and its centre is 18 above the middle, which leaves 5 free at the top and room for the
        // caption below.
        var middle = (height - width) / 2;
        return cell.With(new Button(width, height, cell.OnClick)).Holding(
            cell.SelectObj = new Plate(Styles.Tile(Palette.Positive, 24), width + 10, height + 10).Hidden(),
            cell.m_Frame = new Plate(FrameStyle(frame), width, height),
            cell.m_CharacterSprite = Icon(size: portrait).At(0, middle),
            cell.UnknownObj = Group("UnKnown",
                new Plate(Styles.LockedCard with { Radius = 20 }, width + 2, height + 2).Faded(0.55f),
                Tile(Color.Hex(0x9C86D8), portrait, portrait,
                    cell.m_silhouette = Icon(size: portrait * 0.98f).Tinted(Silhouette),
                    Amount(width * 0.26f).Reading("?").Tinted(Palette.Lilac)).At(0, middle)),
            cell.LevelGrid = new StarRow(width * 0.14f).At(0, middle - portrait / 2 + 4),
            cell.m_caption = Caption(size: width > 160 ? 22 : 19).Wrapping(width - 14, height - width - 8).At(0, -width / 2 + 1),
            cell.NewObj = RedDot().At(width / 2 - 8, height / 2 - 8).Hidden());
    }

    protected static PlateStyle FrameStyle(Color color) => Styles.Tile(color, 20);
}
