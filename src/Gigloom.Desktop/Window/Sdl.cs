/*
 * Binds the SDL2 calls that the window code needs: hints, event watches, window size and icon,
 * clipboard, screen saver and preferred language. The static constructor installs a resolver
 * before the first import runs, so the shared library name leads to the right file for each
 * platform. Where SDL allocates memory or a surface, a private import obtains it, and a public
 * wrapper uses it and frees it again, so callers get plain managed results.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL keeps only a native pointer to the delegate, so the caller must hold a reference for as
    /// long as the watch is installed, or the garbage collector may take it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* e);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    public static string GetClipboardText()
    {
        nint text = AllocateClipboardText();
        string result = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return result;
    }

    /// <summary>The user's first language as a tag such as "zh-TW", or null if the system names none.</summary>
    public static string? GetPreferredLanguage()
    {
        nint* locales = AllocatePreferredLocales();
        if (locales is null)
            return null;
        // The array holds pairs of pointers, language then country, so these two slots are the
        // user's first choice. Both are copied to managed strings before the block is freed. "zh"
        // with "TW" gives "zh-TW"; "zh" without a country stays "zh".
        string? language = Marshal.PtrToStringUTF8(locales[0]);
        string? country = Marshal.PtrToStringUTF8(locales[1]);
        Free((nint)locales);
        return language is null || country is null ? language : $"{language}-{country}";
    }

    /// <summary>Takes a square of straight-alpha pixels in the byte order red, green, blue, alpha.</summary>
    public static void SetWindowIcon(nint window, nint pixels, int size)
    {
        // A row takes size * 4 bytes, so 512 for a side of 128. The surface borrows the pixels
        // instead of copying them, so they must stay valid until it is freed; SDL makes its own
        // copy for the icon.
        nint surface = CreateSurface(pixels, size, size, 32, size * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint AllocateClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint* AllocatePreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Returning 0 hands any other library name back to the runtime's normal search.
        if (name != Library)
            return 0;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, assembly, searchPath);
    }
}
