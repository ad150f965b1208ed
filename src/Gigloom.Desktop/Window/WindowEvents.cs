/*
 * Turns SDL events into engine input. The constructor installs Take as an event watch, which SDL
 * calls as events arrive; Take queues moves, left clicks, wheel turns, keys and text, and records
 * whether the window is minimised for the main loop to read. Dispose removes the watch.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>Passes each of the window's events to <see cref="Input"/>. Polling would lose quick clicks.</summary>
sealed unsafe class WindowEvents : IDisposable
{
    const byte LeftButton = 1;
    const int Escape = 27;
    const int KeypadEnter = 0x40000058;
    const ushort ControlOrCommand = 0x0CC0;

    readonly nint window;
    /// <summary>
    /// Held in a field so that the delegate stays alive while SDL has its pointer, and so that
    /// Dispose removes the same one.
    /// </summary>
    readonly Sdl.EventWatch watch;

    public WindowEvents(nint window)
    {
        this.window = window;
        watch = Take;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimised { get; private set; }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    /// <summary>
    /// The order of the arms matters: Backspace is matched before the repeat test, so holding it
    /// keeps sending the key, while repeats of the other keys are dropped.
    /// </summary>
    static Key? KeyOf(SdlEvent* e) => e->KeyCode switch
    {
        '\b' => Key.Backspace,
        _ when e->KeyRepeat != 0 => null,
        Escape => Key.Back,
        '\r' or KeypadEnter => Key.Enter,
        'v' when (e->KeyModifiers & ControlOrCommand) != 0 => Key.Paste,
        _ => null,
    };

    int Take(nint userData, SdlEvent* e)
    {
        switch (e->Type)
        {
            case SdlEventType.MouseMotion:
                Input.QueueMove(PointOf(e));
                break;
            case SdlEventType.MouseDown when e->MouseButton == LeftButton:
                Input.QueuePress(PointOf(e));
                break;
            case SdlEventType.MouseUp when e->MouseButton == LeftButton:
                Input.QueueRelease(PointOf(e));
                break;
            case SdlEventType.MouseWheel:
                Input.QueueWheel(e->WheelNotches);
                break;
            case SdlEventType.KeyDown when KeyOf(e) is { } key:
                Input.QueueKey(key);
                break;
            case SdlEventType.TextInput:
                Input.QueueText(Marshal.PtrToStringUTF8((nint)e->Text) ?? "");
                break;
            // Maximised and Restored both clear the flag; other window changes leave it as it was.
            case SdlEventType.Window when e->WindowChange is >= SdlWindowChange.Minimised and <= SdlWindowChange.Restored:
                IsMinimised = e->WindowChange == SdlWindowChange.Minimised;
                break;
        }
        return 0;
    }

    Vector2 PointOf(SdlEvent* e)
    {
        // Read anew for each event, because the user can resize the window.
        Sdl.GetWindowSize(window, out var width, out var height);
        return Screen.FromWindow(new Vector2(e->MouseX, e->MouseY), width, height);
    }
}
