using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

/// <summary>Left to itself, Linux's allocator keeps the memory of every freed picture and track for good.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    static readonly bool IsTunable = OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    public static void Tune()
    {
        if (!IsTunable)
            return;

        SetOption(MapThreshold, 768 << 10);
        SetOption(TrimThreshold, 2 << 20);
        SetOption(MostArenas, 2);
    }

    /// <summary>Hands freed memory back to the system, on another thread.</summary>
    public static void TrimSoon()
    {
        if (IsTunable)
            Task.Run(static () => Trim(0));
    }

    /// <summary>Bytes handed out and not yet freed, or null where the allocator cannot say.</summary>
    public static long? InUse
    {
        get
        {
            try
            {
                return IsTunable && Counts() is var counts ? (long)(counts.InSmallBlocks + counts.InMappedBlocks) : null;
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint bytesKept);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Statistics Counts();

    /// <summary>The allocator's own counts, of which only two are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Statistics
    {
        readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint InMappedBlocks;
        readonly nuint usmblks, fsmblks;
        public readonly nuint InSmallBlocks;
        readonly nuint fordblks, keepcost;
    }
}
