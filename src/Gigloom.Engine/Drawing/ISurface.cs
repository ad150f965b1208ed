namespace Gigloom.Engine;

/// <summary>What a frame ends up on: the window, or a picture in memory. It only has to lay rasters over each other.</summary>
public interface ISurface
{
    /// <summary>In pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>
    /// How long into a frame, its logic included, it may wait for pictures that are being painted on other threads; the
    /// rest appear in a later frame.
    /// None has everything painted on the spot.
    /// </summary>
    TimeSpan? Patience { get; }

    /// <param name="stamps">Back to front.</param>
    void Show(Color background, ReadOnlySpan<Stamp> stamps);
}
