namespace Gigloom.Engine;

/// <summary>A texture, the part of it that shows, and its tint.</summary>
public sealed record Material(Picture? Texture)
{
    public Picture? Texture { get; set; } = Texture;

    /// <summary>The bottom left corner of the part that shows, as fractions of the texture.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size of the part that shows, as fractions of the texture.</summary>
    public Vector2 Extent { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;
}
