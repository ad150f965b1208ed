/*
 * Paints a list of pictures, each with its own matrix, tint and blending, as one picture. The
 * constructor copies the pieces and fixes the bounds, from the frame or from the pieces' joint
 * box. Paint then goes through them in order, cutting each to those bounds.
 */
using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Several pictures made into one, which is then drawn at the cost of one.</summary>
public sealed class Collage : Picture
{
    /// <param name="Transform">From the piece's units to the collage's, both y down.</param>
    public readonly record struct Piece(Picture Picture, Matrix3x2 Transform, Color Tint, bool Additive = false)
    {
        public Piece(Picture picture, Matrix3x2 transform) : this(picture, transform, Color.White) { }

        public Rect Bounds => new Rect(
            new(Picture.Bounds.Left, Picture.Bounds.Top),
            new(Picture.Bounds.Right, Picture.Bounds.Bottom)).Transformed(Transform);
    }

    readonly Piece[] pieces;

    /// <param name="pieces">Back to front.</param>
    /// <param name="frame">What is kept, y down; all of it when absent.</param>
    public Collage(ReadOnlySpan<Piece> pieces, Rect? frame = null)
    {
        this.pieces = pieces.ToArray();
        var (min, max) = frame ?? BoundsOf(pieces);
        Bounds = new SKRect(min.X, min.Y, max.X, max.Y);
    }

    public override SKRect Bounds { get; }

    public float CornerRadius { get; init; }

    public override void Paint(SKCanvas canvas)
    {
        using var outline = new SKRoundRect(Bounds, CornerRadius);
        foreach (var (picture, m, tint, additive) in pieces)
        {
            // Clip, matrix and layer pile up on the canvas's stack; going back to this count
            // undoes them all, whether or not a layer was opened.
            var before = canvas.Save();
            canvas.ClipRoundRect(outline, antialias: true);
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            // Tint and additive blending act on a piece as a whole: it is painted into a layer,
            // which is blended when restored. Plain pieces are spared the layer.
            if (tint != Color.White || additive)
            {
                using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
                var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
                using var paint = new SKPaint { ColorFilter = filter, BlendMode = blend };
                canvas.SaveLayer(picture.Bounds, paint);
            }

            picture.Paint(canvas);
            canvas.RestoreToCount(before);
        }
    }

    public static Rect BoundsOf(ReadOnlySpan<Piece> pieces)
    {
        // Starting from the first piece keeps the origin out of the union. No pieces give the
        // default rectangle.
        var bounds = pieces.IsEmpty ? default : pieces[0].Bounds;
        foreach (var piece in pieces)
            bounds = bounds.Union(piece.Bounds);
        return bounds;
    }
}
