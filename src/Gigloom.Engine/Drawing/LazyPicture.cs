using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A picture that is costly to put together, which is put off until it is first shown.</summary>
/// <param name="frame">Its bounds, y down.</param>
public sealed class LazyPicture(Rect frame, Func<Picture> make) : Picture
{
    Picture? made;

    public override SKRect Bounds => new(frame.Min.X, frame.Min.Y, frame.Max.X, frame.Max.Y);

    public override void Paint(SKCanvas canvas)
    {
        Prepare();
        made!.Paint(canvas);
    }

    internal override bool IsPrepared => made is not null;

    internal override void Prepare() => made ??= make();
}
