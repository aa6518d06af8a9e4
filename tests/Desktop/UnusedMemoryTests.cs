using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SkiaSharp;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Desktop;

[Collection(nameof(ProcessMemory))]
public sealed class UnusedMemoryTests
{
    private const int Blocks = 400;
    private const int BlockBytes = 64 << 10;

    [Needs(Need.Linux)]
    [SupportedOSPlatform("linux")]
    public void Trimming_gives_back_the_free_pages_that_a_block_still_in_use_holds_in_the_heap()
    {
        // Blocks of this size come from the heap itself, and one kept at the top stops the library giving any back alone.
        var freed = 0L;
        var thread = new Thread(() =>
        {
            var blocks = Touched(Blocks, BlockBytes);
            for (var i = 0; i < Blocks - 1; i++) Marshal.FreeHGlobal(blocks[i]);
            var held = AnonymousBytes();
            UnusedMemory.TrimNativeHeap();
            freed = held - AnonymousBytes();
            Marshal.FreeHGlobal(blocks[^1]);
        });
        thread.Start();
        thread.Join();

        Assert.InRange(freed, Blocks * (long)BlockBytes / 2, long.MaxValue);
    }

    [Needs(Need.Linux)]
    public void Large_blocks_go_back_to_the_system_as_they_are_freed_even_after_a_larger_one_was() =>
        // Measured in a process of its own: the heap of one that has run other tests has free room for every block.
        Assert.InRange(FreshProcess.Measure(nameof(FreedAfterALargerBlock)), Blocks * (long)BlockBytes / 2, long.MaxValue);

    /// <summary>What the process gives back as it frees large blocks, after freeing one the size of a screen.</summary>
    [SupportedOSPlatform("linux")]
    internal static long FreedAfterALargerBlock()
    {
        UnusedMemory.KeepLargeBlocksApart();

        // A texture the size of a screen, freed, is what taught the library to keep large blocks in the heap.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        var blocks = Touched(Blocks / 4, 4 * BlockBytes);
        var held = AnonymousBytes();
        for (var i = 0; i < blocks.Length - 1; i++) Marshal.FreeHGlobal(blocks[i]);
        var freed = held - AnonymousBytes();
        Marshal.FreeHGlobal(blocks[^1]);
        return freed;
    }

    [Fact]
    public void A_release_without_a_pause_collects_the_old_garbage_that_holds_native_memory()
    {
        var pictures = OldPicturesNobodyHolds();

        UnusedMemory.ReleaseWithoutPause();

        // The collection runs beside the caller, so it is waited for here.
        Assert.True(SpinWait.SpinUntil(() => pictures.All(picture => !picture.IsAlive), TimeSpan.FromSeconds(10)),
            $"{pictures.Count(picture => picture.IsAlive)} of {pictures.Length} pictures still hold their pixels");
    }

    // Pixels that the collector can't see, behind objects that lived long enough to be old before they were dropped.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] OldPicturesNobodyHolds()
    {
        var pictures = Enumerable.Range(0, 16).Select(_ => new SKBitmap(256, 256)).ToArray();
        GC.Collect();
        GC.Collect();
        return Array.ConvertAll(pictures, picture => new WeakReference(picture));
    }

    private static nint[] Touched(int count, int bytes)
    {
        var ones = Enumerable.Repeat((byte)1, bytes).ToArray();
        var blocks = new nint[count];
        for (var i = 0; i < count; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(bytes);
            Marshal.Copy(ones, 0, blocks[i], bytes);
        }

        return blocks;
    }

    // Counted from the pages mapped now: the status file's figure is kept per processor and can lag a large free.
    private static long AnonymousBytes() =>
        File.ReadLines("/proc/self/smaps_rollup").Where(line => line.StartsWith("Anonymous:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024).Single();
}
