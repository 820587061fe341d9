using System.Runtime.InteropServices;

namespace Kelto.Desktop;

/// <summary>Keeps the C library's allocator from holding on to memory that the drawing library has given back.</summary>
internal static partial class NativeMemory
{
    private const int MmapThreshold = -3;
    private const int AllocationsToTheSystem = 128 << 10;

    /// <summary>
    /// Pixels are allocated on the threads that rasterise them. By default, freeing a large block raises the size from
    /// which blocks come straight from the system, so later pixels come from per-thread pools that stay fragmented and
    /// never shrink; a fixed size gives each large block back as soon as it is freed.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("NOMALLOPT") is not null)
            return;
        try
        {
            _ = SetOption(MmapThreshold, AllocationsToTheSystem);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
