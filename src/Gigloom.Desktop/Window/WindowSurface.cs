using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gigloom.Desktop;

/// <summary>
/// Lays stamps on the window's back buffer. A call to the driver costs far more than a stamp, so nearly all of them come
/// from one texture and go in one call.
/// </summary>
sealed class WindowSurface : ISurface, IDisposable
{
    const int MostStampsAtOnce = 4096;

    /// <summary>What has to be the same for stamps to go in one call.</summary>
    readonly record struct Setting(Texture2D Texture, bool IsOpaque, Rect Clip);

    readonly GraphicsDevice device;
    readonly SpriteEffect effect;
    readonly TextureSheet sheet;
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * MostStampsAtOnce];
    readonly short[] indices = new short[6 * MostStampsAtOnce];
    Setting setting;
    int waiting;

    public WindowSurface(GraphicsDevice device)
    {
        (this.device, effect, sheet) = (device, new SpriteEffect(device), new TextureSheet(device));
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + twoTriangles[i % 6]);
    }

    public (int Width, int Height) Size => (device.Viewport.Width, device.Viewport.Height);

    public TimeSpan? Patience => TimeSpan.FromMilliseconds(14);

    public void Show(Color background, ReadOnlySpan<Stamp> stamps)
    {
        // Everything is uploaded first: changing a texture that has been drawn from makes the driver wait.
        sheet.Upload(stamps);
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(ClearOptions.Target, new Xna.Vector4(background.R, background.G, background.B, 1), 0, 0);
        (device.RasterizerState, device.DepthStencilState) = (clipping, DepthStencilState.None);
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (ref readonly var stamp in stamps)
            Add(stamp);
        Flush();
    }

    public void Dispose()
    {
        sheet.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    void Add(in Stamp stamp)
    {
        var place = (TextureSheet.Place)stamp.Raster.Copy!;
        var (r, g, b, a) = stamp.Tint;
        var wanted = new Setting(place.Texture, place.IsAlone && stamp.IsOpaque, stamp.Clip);
        if (wanted != setting || waiting == MostStampsAtOnce)
            Flush();
        setting = wanted;

        // Light that is added is a colour that covers nothing.
        var color = new Xna.Color(r * a, g * a, b * a, stamp.Additive ? 0 : a);
        var (onScreen, inTexture) = (stamp.Part.Transformed(stamp.ToSurface), stamp.Part.Transformed(place.ToTexture));
        var first = 4 * waiting++;
        vertices[first] = Vertex(onScreen.A, inTexture.A);
        vertices[first + 1] = Vertex(onScreen.B, inTexture.B);
        vertices[first + 2] = Vertex(onScreen.C, inTexture.C);
        vertices[first + 3] = Vertex(onScreen.D, inTexture.D);

        VertexPositionColorTexture Vertex(Vector2 at, Vector2 from) => new(new Xna.Vector3(at.X, at.Y, 0), color, from);
    }

    void Flush()
    {
        if (waiting == 0)
            return;

        var (texture, isOpaque, clip) = setting;
        device.Textures[0] = texture;
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = new Xna.Rectangle((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * waiting, indices, 0, 2 * waiting);
        waiting = 0;
    }
}
