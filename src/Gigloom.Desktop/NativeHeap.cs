using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>Left to itself, Linux's allocator keeps the memory of every freed picture and track for good.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(2);

    /// <summary>Hands freed memory back to the system until the answer is disposed.</summary>
    public static Timer? KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return null;

        SetOption(MapThreshold, 768 << 10);
        SetOption(TrimThreshold, 2 << 20);
        SetOption(MostArenas, 2);
        return new Timer(_ => Trim(0), null, TrimPeriod, TrimPeriod);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint bytesKept);
}
