using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>The mixing thread of MonoGame's own copy of OpenAL, which works on even when every voice is paused.</summary>
static unsafe class Mixer
{
    public static void Pause(bool paused)
    {
        var file = OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? "libopenal.dylib" : "libopenal.so";
        if (!NativeLibrary.TryLoad(file, typeof(Mixer).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, paused ? "alcDevicePauseSOFT" : "alcDeviceResumeSOFT", out var change))
            return;

        var context = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "alcGetCurrentContext"))();
        var device = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "alcGetContextsDevice"))(context);
        ((delegate* unmanaged<nint, void>)change)(device);
    }
}
