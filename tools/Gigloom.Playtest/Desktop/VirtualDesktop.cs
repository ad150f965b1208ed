namespace Gigloom.Playtest;

/// <summary>An Xvfb display with a window manager, no sound card, and xdotool for hands.</summary>
sealed class VirtualDesktop : IDisposable
{
    public const int MonitorHeight = 768;

    readonly Child display;
    readonly Child? windowManager;

    // Where the display keeps its screen, as a window dump that is always up to date.
    readonly TemporaryFolder screen = new();

    public VirtualDesktop(int height = MonitorHeight)
    {
        display = new("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{height * 4 / 3}x{height}x24", "-fbdir", screen.Path]);
        Environment = new() { ["DISPLAY"] = $":{display.ReadLine()}", ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "none" };

        // Keeps the game's reminders away from the real desktop of whoever runs the tests.
        Environment["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=/dev/null";
        Environment["XDG_RUNTIME_DIR"] = null;
        try
        {
            var settings = Path.Combine(AppContext.BaseDirectory, "Desktop", "openbox.xml");
            windowManager = new Child("openbox", ["--config-file", settings, "--startup", "echo ready"], Environment);
            while (windowManager.ReadLine() != "ready")
                continue;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Dictionary<string, string?> Environment { get; }

    /// <summary>The id of the game's window, once it is shown.</summary>
    public string Window => field ??= Ask("search --sync --onlyvisible --name ^Gigloom$")[0];

    public (int Width, int Height) WindowSize =>
        Ask($"getwindowgeometry --shell {Window}", lines: 5) is [.., var width, var height]
            ? (int.Parse(width["WIDTH=".Length..]), int.Parse(height["HEIGHT=".Length..]))
            : default;

    /// <summary>Runs xdotool commands.</summary>
    public void Do(string commands) => Ask(commands, lines: 0);

    /// <summary>Moves the mouse to where the window shows a UI point.</summary>
    public void PointAt(Vector2 point)
    {
        var (width, height) = WindowSize;
        var scale = Math.Min(width / 720f, height / 1280f);
        Do($"mousemove --window {Window} {width / 2 + point.X * scale:0} {height / 2 - point.Y * scale:0}");
    }

    /// <summary>What the screen shows, four bytes a pixel, row by row, once the pointer is out of the way.</summary>
    public byte[] Shot()
    {
        // The screen holds the pointer too, whose shape follows what lies under it: in the far corner it covers a pixel.
        Do("mousemove 100000 100000");
        // A dump's header is big-endian numbers: its own length first, and the length of its colour map 20th.
        var dump = File.ReadAllBytes(screen.File("Xvfb_screen0"));
        int Number(int index) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        return dump[(Number(0) + 12 * Number(19))..];
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        display.Dispose();
        screen.Dispose();
    }

    string[] Ask(string commands, int lines = 1)
    {
        using var xdotool = new Child("xdotool", commands.Split(' '), Environment);
        if (xdotool.ExitCode() != 0)
            throw new PlaytestException($"xdotool {commands}: {string.Join('\n', xdotool.Errors)}");
        return [.. Enumerable.Range(0, lines).Select(_ => xdotool.ReadLine())];
    }
}
