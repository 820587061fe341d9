using System.Globalization;
using System.Runtime.InteropServices;
using Kelto.Desktop;

namespace Kelto.Tests.Desktop;

public sealed class NativeHeapTests
{
    private const int Blocks = 64;
    private const int BlockBytes = 64 << 10;
    private const int LibraryBytes = 1 << 20;
    private const int Readable = 1;
    private const int Writable = 2;
    private const int Runnable = 4;
    private const int Shared = 1;
    private const int Private = 2;

    [Fact]
    public void Pages_freed_between_live_blocks_go_back_to_the_system_once_a_second()
    {
        Assert.SkipUnless(NativeHeap.CanTrim, "Only glibc's heap is trimmed.");
        var clock = new VirtualClock();
        var heap = new NativeHeap(clock);
        heap.Tick(starting: false);
        var resident = new List<int>();
        var pages = 0;

        // A thread of its own has a heap to itself, so no other test's allocations land in the freed range.
        var thread = new Thread(() =>
        {
            var ones = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
            var blocks = new nint[Blocks];
            for (var i = 0; i < Blocks; i++)
            {
                blocks[i] = Marshal.AllocHGlobal(BlockBytes);
                Marshal.Copy(ones, 0, blocks[i], BlockBytes);
            }

            // A live block above keeps the freed range from being the heap's top, which free itself gives back. Counting
            // once first also has the counting code compiled, which would take memory from this heap.
            var above = Marshal.AllocHGlobal(BlockBytes);
            pages = blocks.Sum(block => PagesWithin(block).Count);
            resident.Add(blocks.Sum(ResidentPagesWithin));
            for (var i = 0; i < Blocks; i++)
                Marshal.FreeHGlobal(blocks[i]);

            resident.Add(blocks.Sum(ResidentPagesWithin));
            clock.Advance(0.9);
            heap.Tick(starting: false);
            resident.Add(blocks.Sum(ResidentPagesWithin));
            clock.Advance(0.2);
            heap.Tick(starting: false);
            resident.Add(blocks.Sum(ResidentPagesWithin));
            Marshal.FreeHGlobal(above);
        });
        thread.Start();
        thread.Join();

        // Pages freed stay until a second has passed since the last trim, and then none does.
        var seen = string.Join(", ", resident);
        Assert.True(resident[..3].All(count => count == pages), $"of {pages} resident: {seen}");
        Assert.True(resident[3] == 0, $"of {pages} resident: {seen}");
    }

    // The runtime's read-only view of a managed library and that library's compiled code, a native library's code and
    // its read-only data, and native code patched by a hook.
    [Theory]
    [InlineData("Library.dll", true, false, false)]
    [InlineData("Library.dll", false, true, false)]
    [InlineData("libnative.so.1", false, true, false)]
    [InlineData("libnative.so", false, false, false)]
    [InlineData("libhooked.so", false, true, true)]
    public void A_library_s_pages_count_no_more_once_released_but_what_was_written_to_stays(
        string name, bool shared, bool runnable, bool patched)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells which pages a mapping holds.");
        var folder = Directory.CreateTempSubdirectory("kelto-library-").FullName;
        var file = Path.Combine(folder, name);
        var bytes = Enumerable.Range(0, LibraryBytes).Select(i => (byte)(i * 7 % 251)).ToArray();
        File.WriteAllBytes(file, bytes);
        var page = Environment.SystemPageSize;
        using var handle = File.OpenHandle(file);
        var access = runnable ? Readable | Runnable : Readable;
        var at = mmap(0, LibraryBytes, access, shared ? Shared : Private, (int)handle.DangerousGetHandle(), 0);
        Assert.NotEqual(-1, at);
        try
        {
            if (patched)
            {
                Assert.Equal(0, mprotect(at, (nuint)page, Readable | Writable));
                Marshal.WriteByte(at, bytes[0] = 42);
                Assert.Equal(0, mprotect(at, (nuint)page, access));
            }

            var readsTheSame = () => Enumerable.Range(0, LibraryBytes / page).All(i => Marshal.ReadByte(at + i * page) == bytes[i * page]);
            Assert.True(readsTheSame());
            Assert.Equal(LibraryBytes / 1024, ResidentKilobytesOf(file));

            NativeHeap.ReleaseLibraryViews();
            NativeHeap.ReleaseLibraryCode();
            Assert.InRange(ResidentKilobytesOf(file), patched ? page / 1024 : 0, patched ? LibraryBytes / 1024 : 0);
            Assert.True(readsTheSame());
        }
        finally
        {
            munmap(at, LibraryBytes);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the mappings of the file hold in memory.</summary>
    private static int ResidentKilobytesOf(string file)
    {
        var (kilobytes, within) = (0, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (!fields[0].EndsWith(':'))
                within = line.EndsWith(" " + file, StringComparison.Ordinal);
            else if (within && fields[0] == "Rss:")
                kilobytes += int.Parse(fields[1], CultureInfo.InvariantCulture);
        }

        return kilobytes;
    }

    /// <summary>
    /// The pages wholly inside a block but the first, where the heap keeps its own notes on a free block. A block that
    /// happens to start on a page's edge holds one more of them.
    /// </summary>
    private static (nint First, int Count) PagesWithin(nint block)
    {
        var page = Environment.SystemPageSize;
        var first = (block + page - 1) / page * page + page;
        return (first, (int)((block + BlockBytes - first) / page));
    }

    private static int ResidentPagesWithin(nint block)
    {
        var (first, count) = PagesWithin(block);
        var flags = new byte[count];
        Assert.Equal(0, mincore(first, (nuint)(count * Environment.SystemPageSize), flags));
        return flags.Count(flag => (flag & 1) != 0);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mincore(nint start, nuint length, [Out] byte[] vector);

    [DllImport("libc", SetLastError = true)]
    private static extern nint mmap(nint start, nuint length, int access, int flags, int file, nint offset);

    [DllImport("libc", SetLastError = true)]
    private static extern int mprotect(nint start, nuint length, int access);

    [DllImport("libc", SetLastError = true)]
    private static extern int munmap(nint start, nuint length);
}
