/*
 * Lets Skia draw into the window's OpenGL framebuffer. The constructor builds the GL interface and
 * then a context on it; a frame calls Begin for a canvas, draws, and calls End to send the work to
 * the driver. The surface is kept between frames and rebuilt when the size changes.
 */
using SkiaSharp;

namespace Gigloom.Desktop;

/// <summary>A Skia canvas on the window's GL back buffer.</summary>
sealed class SkiaScreen : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    readonly GRGlInterface gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public SkiaScreen()
    {
        // GLX answers every name with a pointer, and Skia would crash calling the EGL ones.
        gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Sdl.GetGlFunction(name))
            ?? throw new NotSupportedException("the OpenGL driver lacks functions that drawing needs");
        context = GRContext.CreateGl(gl) ?? throw new NotSupportedException("the OpenGL driver is too old");
        context.SetResourceCacheLimit(512 << 20);
    }

    public SKCanvas Begin(int width, int height)
    {
        // Other code may change GL state between frames, so Skia has to drop what it remembers of
        // it.
        context.ResetContext();
        if (surface is null || target?.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void End() => context.Flush();

    public void Dispose()
    {
        // Released in reverse order of creation, since the later objects depend on the earlier
        // ones.
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        gl.Dispose();
    }
}
