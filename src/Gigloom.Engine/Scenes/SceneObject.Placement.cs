namespace Gigloom.Engine;

partial class SceneObject
{
    /// <summary>In the parent's units, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A passing scale on top of <see cref="Scale"/>, for pops and presses: art is not redrawn for it.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the opacity of all at and below this object.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// The layer in which this object and all below it are drawn and touched; higher is in front. None means the
    /// parent's. Within a layer the order is the tree's.
    /// </summary>
    public int? Depth { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>In UI units from the screen's centre.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position = Parent?.FromScreen(value) ?? value;
    }

    /// <summary>In world units from the screen's centre.</summary>
    public Vector2 WorldPosition
    {
        get => ScreenPosition / Screen.UnitsPerWorldUnit;
        set => ScreenPosition = value * Screen.UnitsPerWorldUnit;
    }

    /// <summary>The product of the scales from the scene down to here.</summary>
    public Vector2 ScreenScale => Scale * (Parent?.ScreenScale ?? Vector2.One);

    public Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>A screen point in this object's own units.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
