namespace Gigloom.Engine;

/// <summary>The design space: UI units, origin at the centre, y up. The window scales it and adds bars.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>The screen is two world units high.</summary>
    public const float UnitsPerWorldUnit = Height / 2f;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);

    /// <summary>Origin at the bottom left. A window has no notch, so it is all safe.</summary>
    public static Rect SafeArea { get; set; } = new(Vector2.Zero, Size);

    /// <summary>Seconds without input after which the display may sleep; none keeps it awake.</summary>
    public static int? SleepTimeout { get; set; } = 0;

    /// <summary>The point that lies so many units right of and below the top left corner, as a picture is measured.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x - Width / 2f, Height / 2f - y);

    /// <summary>Window pixels for each UI unit.</summary>
    public static float ScaleIn(int windowWidth, int windowHeight) =>
        Math.Min((float)windowWidth / Width, (float)windowHeight / Height);

    /// <summary>The UI point under a window pixel.</summary>
    public static Vector2 FromWindow(Vector2 pixel, int windowWidth, int windowHeight) =>
        new Vector2(pixel.X - windowWidth / 2f, windowHeight / 2f - pixel.Y) / ScaleIn(windowWidth, windowHeight);
}
