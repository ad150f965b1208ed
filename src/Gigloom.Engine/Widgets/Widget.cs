namespace Gigloom.Engine;

/// <summary>A component that takes up room on the screen.</summary>
public abstract class Widget : Component
{
    public virtual Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NotifyResized();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 Pivot { get; set; } = Pivots.Centre;

    /// <summary>Multiplies the widget's own colours; its children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    /// <summary>Whether what lies below it in the tree is cut off at its box, for drawing and touch alike.</summary>
    public bool Clips { get; set; }

    /// <summary>In the object's own units.</summary>
    public Rect Box => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Rect ScreenBox => Box.Transformed(Object.ToScreen);

    /// <summary>Plain widgets go unnamed, which keeps objects' paths short.</summary>
    private protected override string DefaultName => GetType().Assembly == typeof(Widget).Assembly ? "" : base.DefaultName;

    /// <param name="tint">Its <see cref="Color"/>, faded by the objects above it.</param>
    public virtual void Draw(Painter painter, in Matrix3x2 matrix, Color tint) { }

    protected void NotifyResized()
    {
        if (IsAttached)
            Object.NotifyContainer();
    }
}
