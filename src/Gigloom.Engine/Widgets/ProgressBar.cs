namespace Gigloom.Engine;

/// <summary>Lengthens a plate from its left end, as far as its own width.</summary>
public sealed class ProgressBar : Widget
{
    public ProgressBar(PlateStyle style, float width, float height)
    {
        Size = new Vector2(width, height);
        Bar = new Plate(style, 0, height) { Pivot = Pivots.Left };
    }

    public Plate Bar { get; }

    /// <summary>Drawn behind the bar, empty or not.</summary>
    public Plate? Track { get; init; }

    /// <summary>From 0 to 1; what is not a number counts as 0.</summary>
    public float Value
    {
        get => Within(Follows is { } measure ? measure() : field);
        set => field = Within(value);
    }

    /// <summary>A measure that is read whenever the bar is drawn, in place of a value set once a frame.</summary>
    public Func<float>? Follows { get; set; }

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        Track?.Draw(painter, Matrix3x2.CreateTranslation(Box.Centre) * matrix, tint);
        var value = Value;
        if (value <= 0)
            return;

        Bar.Size = new Vector2(float.Lerp(Height, Width, value), Height);
        Bar.Draw(painter, Matrix3x2.CreateTranslation(Box.Min.X, Box.Centre.Y) * matrix, tint);
    }

    static float Within(float value) => value > 0 ? Math.Min(value, 1) : 0;
}
