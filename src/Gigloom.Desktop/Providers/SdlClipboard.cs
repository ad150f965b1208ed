/*
 * Passes text to and from the system clipboard through SDL, keeping no copy.
 */
namespace Gigloom.Desktop;

sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => Sdl.GetClipboardText();
        set => Sdl.SetClipboardText(value);
    }
}
