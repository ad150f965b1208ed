using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>
/// Linux's sound library prints a dozen lines to the terminal when the machine has no sound card. The game plays on
/// silently and says so once in its log, so those lines only alarm whoever started it.
/// </summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;

        // The library keeps the handle open, so the sound card's own loading of it later finds this handler in place.
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>The handler takes a printf-style tail too, which a function that reads none can safely leave alone.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
