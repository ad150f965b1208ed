namespace Gigloom.Engine;

/// <summary>A bone at one moment, relative to its parent. As in SVG, y points down and angles are degrees clockwise.</summary>
struct BonePose
{
    public static readonly BonePose Neutral = new() { Scale = Vector2.One, Color = Vector3.One, Alpha = 1, Stretch = 1 };

    public Vector2 Position;
    public float Angle;
    public Vector2 Scale;
    public Vector3 Color;
    public float Alpha;
    public string? Picture;

    /// <summary>How far a limb is drawn out along y. Unlike scale, it does not squash what hangs on the limb.</summary>
    public float Stretch;

    public void BlendFrom(in BonePose earlier, float progress)
    {
        Position = Vector2.Lerp(earlier.Position, Position, progress);
        Angle -= MathF.IEEERemainder(Angle - earlier.Angle, 360) * (1 - progress);
        Scale = Vector2.Lerp(earlier.Scale, Scale, progress);
        Color = Vector3.Lerp(earlier.Color, Color, progress);
        Alpha = float.Lerp(earlier.Alpha, Alpha, progress);
    }
}
