namespace Gigloom.Engine;

/// <summary>A box of one flat colour: a dim, a fade, a rule.</summary>
public sealed class Fill : Widget
{
    public Fill(Color color, Vector2 size) => (Color, Size) = (color, size);

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A > 0)
            painter.Fill(Box, matrix, tint);
    }
}
