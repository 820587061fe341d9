using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Kelto.Desktop;

namespace Kelto.Tests.Desktop;

public sealed class NativeHeapTests
{
    private const int Blocks = 64;
    private const int BlockBytes = 64 << 10;

    [Fact]
    public void Pages_freed_between_live_blocks_go_back_to_the_system_once_a_second()
    {
        Assert.SkipUnless(NativeHeap.CanTrim, "Only glibc's heap is trimmed.");
        var clock = new VirtualClock();
        var heap = new NativeHeap(clock);
        heap.Tick();
        var resident = new List<int>();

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
            resident.Add(blocks.Sum(ResidentPagesWithin));
            for (var i = 0; i < Blocks; i++)
                Marshal.FreeHGlobal(blocks[i]);

            resident.Add(blocks.Sum(ResidentPagesWithin));
            clock.Advance(0.9);
            heap.Tick();
            resident.Add(blocks.Sum(ResidentPagesWithin));
            clock.Advance(0.2);
            heap.Tick();
            resident.Add(blocks.Sum(ResidentPagesWithin));
            Marshal.FreeHGlobal(above);
        });
        thread.Start();
        thread.Join();

        // Pages freed stay until a second has passed since the last trim, and then none does.
        var pages = Blocks * (BlockBytes / Environment.SystemPageSize - 2);
        var seen = string.Join(", ", resident);
        Assert.True(resident[..3].All(count => count == pages), $"of {pages} resident: {seen}");
        Assert.True(resident[3] == 0, $"of {pages} resident: {seen}");
    }

    [Fact]
    public void A_library_mapped_read_only_counts_none_of_its_pages_once_they_are_released_and_reads_the_same()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells which pages a mapping holds.");
        var file = Path.Combine(Directory.CreateTempSubdirectory("kelto-views-").FullName, "Library.dll");
        var bytes = Enumerable.Range(0, 1 << 20).Select(i => (byte)(i * 7 % 251)).ToArray();
        File.WriteAllBytes(file, bytes);
        try
        {
            using var mapped = MemoryMappedFile.CreateFromFile(file, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            var read = () => Enumerable.Range(0, bytes.Length / 4096).All(page => view.ReadByte(page * 4096L) == bytes[page * 4096]);
            Assert.True(read());
            Assert.Equal(1024, ResidentKilobytesOf(file));

            NativeHeap.ReleaseLibraryViews();
            Assert.Equal(0, ResidentKilobytesOf(file));
            Assert.True(read());
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    private static int ResidentKilobytesOf(string file)
    {
        var lines = File.ReadAllLines("/proc/self/smaps");
        var at = Array.FindIndex(lines, line => line.EndsWith(file, StringComparison.Ordinal) && line.Contains(" r--s "));
        var rss = lines.Skip(at + 1).First(line => line.StartsWith("Rss:", StringComparison.Ordinal));
        return int.Parse(rss.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    /// <summary>The pages wholly inside a block but the first, where the heap keeps its own notes on a free block.</summary>
    private static int ResidentPagesWithin(nint block)
    {
        var page = Environment.SystemPageSize;
        var first = (block + page - 1) / page * page + page;
        var count = (int)((block + BlockBytes - first) / page);
        var flags = new byte[count];
        Assert.Equal(0, mincore(first, (nuint)(count * page), flags));
        return flags.Count(flag => (flag & 1) != 0);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mincore(nint start, nuint length, [Out] byte[] vector);
}
