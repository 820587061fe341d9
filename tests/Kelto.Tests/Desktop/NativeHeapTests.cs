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
        var seen = string.Join(", ", resident);
        Assert.True(resident[..3].All(count => count == pages), $"of {pages} resident: {seen}");
        Assert.True(resident[3] == 0, $"of {pages} resident: {seen}");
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
}
