using System.Runtime.InteropServices;

namespace Kelto.Desktop;

/// <summary>
/// Hands the pages that the C library's heap holds free back to the system, now and then. Skia keeps its images there,
/// and as figures' poses and art of many sizes come and go, glibc keeps what they leave between live ones, some 10 MB
/// of a window that has played a while. Elsewhere, or with another C library, it does nothing.
/// </summary>
internal sealed unsafe class NativeHeap(IClock clock)
{
    private const double SecondsBetween = 1;

    // A pass over a heap of some 70 MB takes about half a millisecond.
    private static readonly delegate* unmanaged<nuint, int> trim = Find("malloc_trim");

    private double due;

    /// <summary>Whether the heap is one whose free pages can be handed back.</summary>
    public static bool CanTrim => trim is not null;

    /// <summary>Hands back the free pages if a second has passed since it last did.</summary>
    public void Tick()
    {
        if (!CanTrim || clock.Seconds < due)
            return;
        due = clock.Seconds + SecondsBetween;
        Trim();
    }

    /// <summary>
    /// Sweeps at once what starting the game left behind, the garbage of reading its tables, building its screens and the
    /// first save, and hands back the pages it freed, as the market first shows: some 6 MB of a window at rest, which the
    /// collector would otherwise keep for a good while under what the market adds.
    /// </summary>
    public static void Settle()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    public static void Trim()
    {
        if (CanTrim)
            trim(0);
    }

    private static delegate* unmanaged<nuint, int> Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var function)
            ? (delegate* unmanaged<nuint, int>)function
            : null;
}
