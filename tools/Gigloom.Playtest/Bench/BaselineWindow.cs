/*
 * Times a bare window as the yardstick for the game's frames. Update restarts a stopwatch, Draw
 * paints one full-window picture, and EndDraw reads the watch once the frame is presented. After
 * 660 frames it prints its median, its spread and its memory, then quits.
 */
using System.Diagnostics;
using Gigloom.Desktop;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Gigloom.Playtest;

/// <summary>What the game is measured against: a bare window of its size that draws one picture all over.</summary>
sealed class BaselineWindow : Microsoft.Xna.Framework.Game
{
    const int WarmUpFrames = 60;

    readonly List<double> frames = [];
    readonly Stopwatch sinceFrame = new();
    SpriteBatch batch = null!;
    Texture2D picture = null!;

    public BaselineWindow()
    {
        var (width, height) = MainWindow.OpeningSize;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = width, PreferredBackBufferHeight = height };
        // Lets each Update lead to one Draw, without catch-up updates that would restart the
        // watch, and keeps an unfocused window from sleeping.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        picture = new Texture2D(GraphicsDevice, GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        var pixels = new Color[picture.Width * picture.Height];
        Array.Fill(pixels, Color.Purple);
        picture.SetData(pixels);
    }

    protected override void Update(GameTime gameTime) => sinceFrame.Restart();

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        batch.Begin();
        batch.Draw(picture, GraphicsDevice.Viewport.Bounds, Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // Read after base.EndDraw, so that presenting counts, and before the sleep below, so that
        // idling does not.
        frames.Add(sinceFrame.Elapsed.TotalMilliseconds);
        if (frames.Count == 1)
            Console.WriteLine(BenchWindow.Shown);
        // Fills the frame up to a sixtieth of a second: one of 4.2 ms leaves 12.47, cut to 12. A
        // frame that overran sleeps 0.
        Thread.Sleep((int)Math.Max(0, 1000.0 / 60 - frames[^1]));
        if (frames.Count != WarmUpFrames + BenchWindow.MeasuredFrames)
            return;

        // Drops the first 60 frames and keeps the 600 after them.
        var measured = frames[WarmUpFrames..];
        BenchWindow.Say("baseline_frame_ms", measured.Percentile(50));
        BenchWindow.Say("baseline_frame_p99_vs_median", measured.Percentile(99) / measured.Percentile(50));
        BenchWindow.Say("baseline_memory_mb", BenchWindow.ResidentMegabytes());
        Console.WriteLine(BenchWindow.Done);
        Exit();
    }
}
