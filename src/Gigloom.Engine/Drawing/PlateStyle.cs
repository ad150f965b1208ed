namespace Gigloom.Engine;

/// <summary>The look of a rounded box, from a flat card to a candy button. Lengths are UI units.</summary>
/// <param name="Top">The face's colour at the top; it runs to <see cref="Bottom"/>.</param>
public sealed record PlateStyle(Color Top, Color Bottom, float Radius)
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 1000;

    public PlateStyle(Color fill, float radius) : this(fill, fill, radius) { }

    /// <summary>The face's colour half way down, when it is not the mix of the other two.</summary>
    public Color? Middle { get; init; }

    public (float Width, Color Color) Outline { get; init; }

    /// <summary>A thin line just inside the edge.</summary>
    public (float Inset, Color Color) Trim { get; init; }

    /// <summary>The thickness that shows below the face.</summary>
    public (float Height, Color Color) Lip { get; init; }

    public (float Drop, Color Color) Shadow { get; init; }

    /// <summary>The opacity of the white band across the upper face.</summary>
    public float Gloss { get; init; }

    /// <summary>A fleck of light in the upper left corner.</summary>
    public bool Glint { get; init; }

    /// <summary>Square and without an outline at the bottom, as a tab is.</summary>
    public bool OpenBelow { get; init; }
}
