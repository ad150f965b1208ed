/*
 * Paints rounded boxes in layers, and lets plates of equal style and height share a picture.
 * Callers come in through Of, which settles the corner radius and picks either a narrow picture to
 * stretch or one of exact width. The constructors fix the box, Bounds and Slices; Paint later
 * draws from them, and Around gives the matching area around a plate in the layout. Paint leaves
 * its clip and transform on the canvas, so its caller must save and restore around it, as Raster
 * does.
 */
using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A <see cref="PlateStyle"/> at one height, only as wide as its two ends; the middle is stretched.</summary>
sealed class PlatePicture : Picture
{
    static readonly Dictionary<(PlateStyle, int, int), PlatePicture> Made = [];

    readonly PlateStyle style;
    readonly SKRect box;
    readonly float radius;

    PlatePicture(PlateStyle style, int height, int radius)
    {
        (this.style, this.radius) = (style, radius);
        var end = radius + 14;
        box = new SKRect(0, 0, 2 * end + 4, height);
        Margin = MathF.Ceiling(style.Outline.Width / 2) + 1;
        Bounds = new SKRect(-Margin, -Margin, box.Right + Margin, height + Margin + style.Shadow.Drop);
        Slices = new Vector4(end + Margin, 0, end + Margin, 0);
    }

    PlatePicture(PlateStyle style, int height, int radius, int width) : this(style, height, radius)
    {
        box.Right = width;
        Bounds = Bounds with { Right = width + Margin };
        // Default slices also tell Around that the width is fixed.
        Slices = default;
    }

    public override SKRect Bounds { get; }

    public override Vector4 Slices { get; }

    /// <summary>How far the outline reaches beyond the box.</summary>
    float Margin { get; }

    public static PlatePicture Of(PlateStyle style, Vector2 size)
    {
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        // An open plate shows no lower corners, so its radius may reach the full height: at 100 by
        // 20 the limit is 20, against 10 for a closed one.
        var radius = (int)Math.Min(style.Radius, Math.Min(width, style.OpenBelow ? 2 * height : height) / 2f);
        // With a radius of 30 each end is 44 wide, so widths from 92 up stretch one picture and
        // narrower plates get their own.
        var isStretched = width >= 2 * (radius + 14) + 4;
        // The stretched form is below zero even at radius 0, which keeps it apart from real
        // widths.
        var key = (style, height, isStretched ? -1 - radius : width);
        if (!Made.TryGetValue(key, out var picture))
            Made[key] = picture = isStretched ? new(style, height, radius) : new(style, height, radius, width);
        return picture;
    }

    /// <summary>The room that the picture takes around a plate's box, with outline and shadow.</summary>
    public Rect Around(Rect plate)
    {
        var size = new Vector2(Slices == default ? box.Width : plate.Width, box.Height);
        var grown = Rect.Around(plate.Centre, size).Grown(Margin);
        // The layout's y runs up, unlike the picture's, so the shadow's drop lowers Min.
        return grown with { Min = grown.Min - new Vector2(0, style.Shadow.Drop) };
    }

    public override void Paint(SKCanvas canvas)
    {
        // Pushes the lower corners and the bottom outline past the clip at the box's bottom, which
        // leaves a straight, open edge.
        var body = style.OpenBelow ? box with { Bottom = box.Bottom + 2 * radius + Margin } : box;
        var face = body with { Bottom = body.Bottom - style.Lip.Height };
        if (style.OpenBelow)
            canvas.ClipRect(Bounds with { Bottom = box.Bottom });

        if (style.Shadow.Drop > 0)
            Shape(canvas, SKRect.Create(0, style.Shadow.Drop, body.Width, body.Height), radius, style.Shadow.Color);
        if (style.Lip.Height > 0)
            Shape(canvas, body with { Top = 1 }, radius, style.Lip.Color);
        PaintFace(canvas, face);
        if (style.Trim.Inset is > 0 and var inset)
            Shape(canvas, SKRect.Inflate(body, -inset, -inset), radius - inset, style.Trim.Color, stroke: 2.5f);
        if (style.Outline.Width > 0)
            Shape(canvas, body, radius, style.Outline.Color, style.Outline.Width);
        // Comes last, since it moves and turns the canvas without restoring it.
        if (style.Glint)
            PaintGlint(canvas);
    }

    static void Shape(SKCanvas canvas, SKRect rect, float corner, Color color, float stroke = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), IsStroke = stroke > 0, StrokeWidth = stroke };
        // A trim's inset may exceed the radius, which would make the corner negative.
        corner = Math.Clamp(corner, 0, rect.Height / 2);
        canvas.DrawRoundRect(rect, corner, corner, paint);
    }

    void PaintFace(SKCanvas canvas, SKRect face)
    {
        // Measured on the box, not the extended face, so that an open plate reaches its bottom
        // colour within the visible part.
        var height = box.Height - style.Lip.Height;
        SKColor[] colors = [style.Top.ToSkia(), (style.Middle ?? Color.Lerp(style.Top, style.Bottom, 0.5f)).ToSkia(), style.Bottom.ToSkia()];
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, height), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(face, radius, radius, paint);

        if (style.Gloss <= 0)
            return;

        var inset = Math.Min(5, height * 0.16f);
        var band = SKRect.Create(inset, inset * 0.9f, face.Width - 2 * inset, height * 0.42f - inset * 0.3f);
        canvas.Save();
        using var inside = new SKRoundRect(SKRect.Inflate(face, -inset * 0.8f, -inset * 0.8f), Math.Max(0, radius - inset));
        canvas.ClipRoundRect(inside, antialias: true);
        Shape(canvas, band, radius - inset, Color.White.WithAlpha(style.Gloss));
        canvas.Restore();
    }

    void PaintGlint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230) };
        canvas.Translate(radius * 0.55f + 5, radius * 0.3f + 5);
        canvas.RotateDegrees(-30);
        canvas.DrawOval(0, 0, Math.Min(7, box.Height * 0.12f), Math.Min(3.5f, box.Height * 0.06f), paint);
    }
}
