using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gigloom.Desktop;

/// <summary>The window and its loop. MonoGame supplies the graphics and the sound card.</summary>
sealed class MainWindow : Game
{
    public const float ShareOfMonitor = 0.88f;

    const int FramesBetweenTrims = 60;

    // Each voice is handed its sound seconds ahead, so a look every few frames keeps it fed and finds the ended ones.
    const int FramesBetweenFeeds = 4;
    const int IconSize = 128;
    const int FrameRateWhileMinimised = 5;

    readonly Action launch;
    readonly Stopwatch sinceFrame = new();
    WindowSurface screen = null!;
    WindowEvents events = null!;
    SoundCard? soundCard;
    TimeSpan logicTime;
    bool keepsScreenAwake;

    static MainWindow()
    {
        // Left to itself, SDL answers a missing display by running off screen.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
    }

    /// <param name="launch">Starts the game, once there is a window to show it in.</param>
    public MainWindow(Action launch)
    {
        this.launch = launch;
        var (width, height) = OpeningSize;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Gigloom";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>With the time that the frame took up to its drawing, and in all.</summary>
    public static event Action<TimeSpan, TimeSpan>? FrameShown;

    public static (int Width, int Height) OpeningSize
    {
        get
        {
            var monitor = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            var scale = Screen.ScaleIn(monitor.Width, monitor.Height) * ShareOfMonitor;
            return ((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        screen = new WindowSurface(GraphicsDevice);
        events = new WindowEvents(Window.Handle);
        soundCard = SoundCard.Open();
        if (soundCard is not null)
            Engine.Services.Provide<IAudioDevice>(soundCard);
        launch();
        Sdl.SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
        ShowIcon();
        sinceFrame.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        if (App.WantsToQuit)
        {
            Exit();
            return;
        }

        FollowMinimising();
        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        if (App.IsPaused)
            return;

        var scene = Scenes.Root;
        App.Frame(seconds);
        // Loading leaves a heap twice the size that playing needs, and the pause is lost in the scene's own.
        if (Scenes.Root != scene && Clock.Frame > 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Clock.Frame % FramesBetweenTrims == 0)
            NativeHeap.TrimSoon();
        if (Clock.Frame % FramesBetweenFeeds == 0)
            soundCard?.Update();
        FollowSleepTimeout();
        logicTime = sinceFrame.Elapsed;
    }

    protected override bool BeginDraw()
    {
        if (!App.IsPaused)
            return base.BeginDraw();
        RestOfFrame(FrameRateWhileMinimised);
        return false;
    }

    protected override void Draw(GameTime gameTime) => App.Draw(screen);

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameShown?.Invoke(logicTime, sinceFrame.Elapsed);
        RestOfFrame(IsActive ? App.TargetFrameRate : App.TargetFrameRate / 2);
    }

    protected override void EndRun()
    {
        App.Quit();
        events.Dispose();
        soundCard?.Dispose();
        screen.Dispose();
    }

    // The sleep is rounded down, so that where the monitor paces the frames it is the monitor that decides.
    void RestOfFrame(int frameRate) => Thread.Sleep((int)Math.Max(0, 1000.0 / frameRate - sinceFrame.Elapsed.TotalMilliseconds));

    void FollowMinimising()
    {
        if (events.IsMinimised == App.IsPaused)
            return;
        soundCard?.Pause(events.IsMinimised);
        App.Pause(events.IsMinimised);
        Journal.Note(App.IsPaused ? "Paused." : "Resumed.");
    }

    void FollowSleepTimeout()
    {
        if (keepsScreenAwake == (Screen.SleepTimeout is null))
            return;
        keepsScreenAwake = !keepsScreenAwake;
        if (keepsScreenAwake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }

    void ShowIcon()
    {
        var icon = Sprites.Find("app_icon")!;
        using var surface = SKSurface.Create(new SKImageInfo(IconSize, IconSize));
        surface.Canvas.Scale(IconSize / icon.Size.X);
        surface.Canvas.Translate(-icon.Bounds.Left, -icon.Bounds.Top);
        icon.Paint(surface.Canvas);
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Sdl.SetWindowIcon(Window.Handle, pixels.GetPixels(), IconSize);
    }
}
