namespace Gigloom.Engine;

/// <summary>A square of one unit that shows its material; its object's scale gives it a size.</summary>
public sealed class Quad : Widget
{
    /// <param name="material">Copied, so that each quad can show another part of a shared sheet.</param>
    public Quad(Material material) => (Material, Size) = (material with { }, Vector2.One);

    public Material Material { get; set; }

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        var scale = Vector2.Abs(Object.Scale);
        if (Material.Texture is not { } texture || scale.X * scale.Y == 0)
            return;

        // The scale goes into the box, where it makes the texture's raster as fine as it is shown.
        var unscaled = Matrix3x2.CreateScale(Vector2.One / scale) * matrix;
        var box = new Rect(Box.Min * scale, Box.Max * scale);
        var sheet = box.Size / Material.Extent;
        var corner = box.Min - sheet * Material.Offset;
        painter.Mask(box, unscaled);
        painter.Draw(texture, new Rect(corner, corner + sheet), unscaled, tint * Material.Color);
        painter.Unmask();
    }
}
