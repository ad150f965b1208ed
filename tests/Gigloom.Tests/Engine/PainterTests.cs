/*
 * Renders small scenes through App.Draw and checks either the pixels that come out or the number
 * of stamps the surface is handed. Picture() takes the first route, with a real canvas over a
 * bitmap; CountingSurface takes the second and draws nothing. Each surface also states a patience,
 * the time a frame may wait for pictures still being painted. The tests about waiting pair a
 * patient surface with a SlowPicture, which blocks its painter until the test sets an event.
 */
using SkiaSharp;

namespace Gigloom.Tests;

public class PainterTests
{
    [Fact]
    public void A_label_repainted_in_place_looks_like_a_new_one() => Game.RunEmpty(static _ =>
    {
        var label = Scenes.Add(new Label("69", 40) { Outline = Color.Black });
        var first = Picture();
        // The last text is the one the label began with, so the loop must see two pictures that
        // differ from the first and then the first again, pixel for pixel.
        foreach (var text in new[] { "96", "1,000", "69" })
        {
            label.Text = text;
            Assert.Equal(text == "69", first.SequenceEqual(Picture()));
        }
    });

    [Fact]
    public void A_label_first_painted_on_another_thread_looks_like_one_painted_on_the_spot() => Game.RunEmpty(static _ =>
    {
        var label = Scenes.Add(new Label("69\n1,000", 40) { Outline = Color.Black, Color = Color.Hex(0xFAD800), Pivot = Pivots.Right });
        var waitedFor = Picture(patience: TimeSpan.FromMinutes(1));
        label.Text = "96\n1,000";
        // The result is thrown away. Drawing another text in between keeps the last picture from
        // being that of a label nobody changed.
        Picture();
        label.Text = "69\n1,000";
        Assert.Equal(waitedFor, Picture());
    });

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, "#...#...")]
    [InlineData(FillDirection.Upwards, 0.5f, "....####")]
    [InlineData(FillDirection.Clockwise, 0.25f, "..##....")]
    [InlineData(FillDirection.Clockwise, 0.75f, "..######")]
    public void A_partly_filled_sprite_shows_its_share(FillDirection direction, float share, string seen) => Game.RunEmpty(_ =>
    {
        var white = new BitmapPicture(80, 80, Color.White);
        Scenes.Add(new Sprite("", 80, 80) { Picture = white, FillDirection = direction, FillAmount = share });
        var pixels = Picture();
        // Reads two rows of four points: i = 6 gives row 6 / 4 = 1 and column 6 % 4 = 2, the point
        // (370, 660). Points are 20 apart across the 80 wide sprite, so a quarter filled
        // rightwards shows one '#' in each row, and a quarter turn clockwise shows only the upper
        // right pair.
        Assert.Equal(seen, string.Concat(Enumerable.Range(0, 8).Select(i =>
            pixels[(620 + i / 4 * 40) * Screen.Width + 330 + i % 4 * 20] == SKColors.White ? '#' : '.')));
    });

    [Theory]
    [InlineData(1, Screen.Height, false)]
    [InlineData(0.9f, Screen.Height, true)]
    [InlineData(1, Screen.Height - 10, true)]
    public void Only_what_is_wholly_hidden_is_left_undrawn(float opacity, int height, bool isDrawn) => Game.RunEmpty(_ =>
    {
        Scenes.Add(new Fill(Color.White, Screen.Size));
        Scenes.Add(new Fill(Color.Black.WithAlpha(opacity), new Vector2(Screen.Width, height)));
        var surface = new CountingSurface();
        App.Draw(surface);
        // The second fill hides the white one only when it is both opaque and of full height; then
        // one stamp is left. At 0.9 opacity, or 10 short, some white shows and both must be drawn.
        Assert.Equal(isDrawn ? 2 : 1, surface.Stamps);
    });

    [Theory]
    [InlineData(0.001f, false)]
    [InlineData(1, true)]
    public void A_picture_growing_from_nothing_is_waited_for_once_it_can_be_seen(float zoom, bool isWaitedFor) => Game.RunEmpty(_ =>
    {
        var painting = new ManualResetEventSlim();
        var sprite = Scenes.Add(new Sprite("", 80, 80) { Picture = new SlowPicture(painting) });
        sprite.Object.Zoom = zoom;
        var surface = new CountingSurface(patience: TimeSpan.FromMinutes(1));
        // App.Draw may block this thread, so the release has to come from a timer's. Half a second
        // is far below the minute of patience, so a wait ends by the painting and not by running
        // out.
        using var release = new Timer(_ => painting.Set(), null, TimeSpan.FromSeconds(0.5), Timeout.InfiniteTimeSpan);
        App.Draw(surface);
        // When the draw did not wait, it returns before the timer fires; setting the event here
        // lets go of a painter that may still be blocked.
        painting.Set();
        Assert.Equal(isWaitedFor ? 1 : 0, surface.Stamps);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1100, false)]
    public void A_frame_waits_for_painting_only_for_what_is_left_of_its_patience(int logicMs, bool isWaitedFor) =>
        Game.RunEmpty(player =>
        {
            var surface = new CountingSurface(patience: TimeSpan.FromSeconds(1));
            App.Draw(surface);
            var painting = new ManualResetEventSlim();
            Scenes.Add(new Sprite("", 80, 80) { Picture = new SlowPicture(painting) });
            // Takes the part of slow game logic between the two draws. Sleeping 1100 ms uses up
            // the whole second of patience, while 0 ms leaves plenty for a painting released after
            // 0.3 s.
            App.Post(() => Thread.Sleep(logicMs));
            player.Frames();
            using var release = new Timer(_ => painting.Set(), null, TimeSpan.FromSeconds(0.3), Timeout.InfiniteTimeSpan);
            App.Draw(surface);
            painting.Set();
            Assert.Equal(isWaitedFor ? 1 : 0, surface.Stamps);
        });

    [Fact]
    public void A_costly_picture_is_put_together_only_once_it_can_be_seen() => Game.RunEmpty(static _ =>
    {
        var made = 0;
        // The bounds are given up front, so the size on screen can be worked out without calling
        // the function.
        var puppet = new LazyPicture(new Rect(Vector2.Zero, new Vector2(80)), () =>
        {
            made++;
            return new BitmapPicture(80, 80, Color.White);
        });
        var sprite = Scenes.Add(new Sprite("", 80, 80) { Picture = puppet });
        sprite.Object.Zoom = 0.001f;
        App.Draw(new CountingSurface());
        Assert.Equal(0, made);

        sprite.Object.Zoom = 0.5f;
        App.Draw(new CountingSurface());
        Assert.Equal(1, made);
    });

    /// <param name="patience">As the window has; by default everything is painted on the spot.</param>
    static SKColor[] Picture(TimeSpan? patience = null)
    {
        // One bitmap pixel to a screen unit, so point (x, y) is found at y * Screen.Width + x in
        // the returned array.
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        App.Draw(new PatientSurface(new CanvasSurface(canvas), patience));
        return bitmap.Pixels;
    }

    /// <summary>
    /// Adds a patience of the test's choosing to a CanvasSurface and passes the drawing straight
    /// on.
    /// </summary>
    sealed class PatientSurface(CanvasSurface canvas, TimeSpan? patience) : ISurface
    {
        public (int Width, int Height) Size => canvas.Size;

        public TimeSpan? Patience => patience;

        public void Show(Color background, ReadOnlySpan<Stamp> stamps) => canvas.Show(background, stamps);
    }

    sealed class CountingSurface(TimeSpan? patience = null) : ISurface
    {
        public (int Width, int Height) Size => (Screen.Width, Screen.Height);

        public TimeSpan? Patience => patience;

        public int Stamps { get; private set; }

        /// <summary>
        /// Overwrites and does not add up, so after several draws the count is that of the last
        /// Show.
        /// </summary>
        public void Show(Color background, ReadOnlySpan<Stamp> stamps) => Stamps = stamps.Length;
    }

    /// <summary>White, once it is let go.</summary>
    sealed class SlowPicture(ManualResetEventSlim painting) : Picture
    {
        /// <summary>
        /// Answers without waiting; only Paint blocks.
        /// </summary>
        public override SKRect Bounds => new(0, 0, 80, 80);

        public override void Paint(SKCanvas canvas)
        {
            // The event stays set once set, so later paintings pass straight through.
            painting.Wait();
            canvas.Clear(SKColors.White);
        }
    }
}
