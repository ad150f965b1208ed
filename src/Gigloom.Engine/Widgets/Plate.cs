namespace Gigloom.Engine;

/// <summary>A rounded box drawn from a style, sharp at any size: the stuff of buttons, cards, bars and frames.</summary>
public sealed class Plate : Widget
{
    (PlatePicture Picture, PlateStyle Style, Vector2 Size)? drawn;

    public Plate(PlateStyle style, float width, float height) => (Style, Size) = (style, new Vector2(width, height));

    public PlateStyle Style { get; set; }

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        if (Width < 1 || Height < 1)
            return;

        if (drawn is not { } last || !ReferenceEquals(last.Style, Style) || last.Size != Size)
            drawn = last = (PlatePicture.Of(Style, Size), Style, Size);
        painter.Draw(last.Picture, last.Picture.Around(Box), matrix, tint);
    }
}
