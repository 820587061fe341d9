using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kelto.Desktop;

/// <summary>
/// Hands the pages that the C library's heap holds free back to the system, now and then. Skia keeps its images there,
/// and as figures' poses and art of many sizes come and go, glibc keeps what they leave between live ones, some 10 MB
/// of a window that has played a while. It also lets go of what was read of its libraries' files. Elsewhere, or with
/// another C library, it does nothing.
/// </summary>
internal sealed unsafe class NativeHeap(IClock clock)
{
    private const double SecondsBetween = 1;
    private const int DontNeed = 4;
    private const int ArenaMax = -8;
    private const int Heaps = 2;

    // A pass over a heap of some 70 MB takes about half a millisecond.
    private static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<nint, nuint, int, int> advise =
        (delegate* unmanaged<nint, nuint, int, int>)Find("madvise");
    private static readonly delegate* unmanaged<int, int, int> option = (delegate* unmanaged<int, int, int>)Find("mallopt");

    private double due;

    /// <summary>Whether the heap is one whose free pages can be handed back.</summary>
    public static bool CanTrim => trim is not null;

    /// <summary>
    /// Hands back the free pages, and those read through the libraries' views, if a second has passed since it last did.
    /// </summary>
    /// <param name="starting">
    /// Whether the game is still starting, when the libraries' code and data that only starting uses are let go of too,
    /// so that they do not pile up under what the market then adds.
    /// </param>
    public void Tick(bool starting)
    {
        if (!CanTrim || clock.Seconds < due)
            return;
        due = clock.Seconds + SecondsBetween;
        Trim();
        ReleaseLibraryViews();
        if (starting)
            ReleaseLibraryCode();
    }

    /// <summary>
    /// Sweeps at once what starting the game left behind, the garbage of reading its tables, building its screens and the
    /// first save, and hands back the pages it freed, as the market first shows: some 6 MB of a window at rest, which the
    /// collector would otherwise keep for a good while under what the market adds. So too the pages of the libraries'
    /// files that starting it read.
    /// </summary>
    public static void Settle()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
        ReleaseLibraryViews();
        ReleaseLibraryCode();
    }

    /// <summary>
    /// Has every thread share two heaps, to be called before the threads that rasterise art start. glibc gives a thread
    /// that finds a heap busy one of its own, up to eight a core, and Skia's images, made on those threads and freed on
    /// the main one, leave free pages between live images in each: shared, they cost the window some 2 MB less at its
    /// peak.
    /// </summary>
    public static void ShareHeaps()
    {
        if (option is not null)
            option(ArenaMax, Heaps);
    }

    public static void Trim()
    {
        if (CanTrim)
            trim(0);
    }

    /// <summary>
    /// Lets go of the pages read through the runtime's views of its managed libraries. Besides the image of each that it
    /// runs, the runtime maps the whole file once more, shared and read-only, and reads from that view mostly while the
    /// library loads: some 15 MB as the game starts, of which about 5 are read again in play, more and more of them if
    /// left. Those pages are the file's own, kept by the system in its cache, yet they count as the window's memory for
    /// as long as they are mapped; what is read again comes back from that cache. A pass takes about half a millisecond.
    /// </summary>
    public static void ReleaseLibraryViews() =>
        Release("/proc/self/maps", (access, file) => access.SequenceEqual("r--s"u8) && file.EndsWith(".dll"u8));

    /// <summary>
    /// Lets go of the pages of the libraries' code and read-only data, native and managed, much of which is used only
    /// while the game starts: parsing art and tables, loading the screens' types. As with the views, what is used again
    /// comes back from the system's cache of the file. A mapping of which a page was written to, as by a hook patching
    /// code, holds more than the file, and is left as it is.
    /// </summary>
    public static void ReleaseLibraryCode() => Release("/proc/self/smaps", (access, file) =>
        (access.SequenceEqual("r-xp"u8) || access.SequenceEqual("r--p"u8))
        && (file.EndsWith(".so"u8) || file.IndexOf(".so."u8) >= 0 || file.EndsWith(".dll"u8)));

    /// <param name="listing">The process's mappings, with or without what each holds.</param>
    /// <param name="releases">Whether a mapping of that access and file name is let go of.</param>
    private static void Release(string listing, Releases releases)
    {
        if (advise is null)
            return;
        // Read without making garbage, as it is every second: some 100 KB of text.
        var buffer = ArrayPool<byte>.Shared.Rent(1 << 17);
        try
        {
            var length = 0;
            using (var file = new FileStream(listing, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0))
            {
                for (int read; (read = file.Read(buffer, length, buffer.Length - length)) > 0;)
                {
                    length += read;
                    if (length == buffer.Length)
                    {
                        var larger = ArrayPool<byte>.Shared.Rent(2 * buffer.Length);
                        buffer.CopyTo(larger, 0);
                        ArrayPool<byte>.Shared.Return(buffer);
                        buffer = larger;
                    }
                }
            }

            var mapping = (Start: (nint)0, End: (nint)0, Releases: false);
            var text = buffer.AsSpan(0, length);
            foreach (var range in text.Split((byte)'\n'))
            {
                var line = text[range];
                var space = line.IndexOf((byte)' ');
                var first = space < 0 ? line : line[..space];
                if (first.EndsWith(":"u8))
                {
                    // A page of the file that was written to became the process's own.
                    if (space > 0 && first.SequenceEqual("Anonymous:"u8) && !line[space..].TrimStart((byte)' ').StartsWith("0 "u8))
                        mapping.Releases = false;
                    continue;
                }

                if (mapping.Releases)
                    advise(mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed);
                // The start and end, the access, the offset, the device, the inode and the path.
                var (dash, slash) = (first.IndexOf((byte)'-'), line.LastIndexOf((byte)'/'));
                mapping.Releases = dash > 0 && slash > 0 && line.Length > space + 5
                    && releases(line.Slice(space + 1, 4), line[(slash + 1)..]);
                if (mapping.Releases)
                    mapping = (ParseAddress(first[..dash]), ParseAddress(first[(dash + 1)..]), true);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static nint ParseAddress(ReadOnlySpan<byte> hex) =>
        nint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    private delegate bool Releases(ReadOnlySpan<byte> access, ReadOnlySpan<byte> file);

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var function)
            ? function
            : 0;
}
