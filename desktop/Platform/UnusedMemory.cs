using System.Runtime.InteropServices;

namespace Plenvara.Desktop;

/// <summary>What the process holds and no longer uses: garbage, and the free pages of the C heap.</summary>
public static partial class UnusedMemory
{
    // glibc's M_MMAP_THRESHOLD, and the size it starts from.
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Collects all the garbage and gives what it held back to the system, managed and native. Left to itself, the collector
    /// seldom looks at the old objects, and the memory of a scene long gone stays with the process. It takes some
    /// milliseconds.
    /// </summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Whatever nobody disposed lets go of its native memory in its finaliser.
        GC.WaitForPendingFinalizers();
        TrimNativeHeap();
    }

    /// <summary>
    /// What a long life leaves between its modules, given back without a pause: the C heap's free pages, trimmed on a worker
    /// thread since a trim can take some milliseconds, then the garbage, collected beside the loop on the collector's own
    /// thread. Much native memory waits for a full collection to be freed: the collector doesn't see it, and in a long life
    /// would otherwise not look at the old objects before the next module.
    /// </summary>
    public static void ReleaseWithoutPause()
    {
        ThreadPool.QueueUserWorkItem(_ => TrimNativeHeap());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    }

    /// <summary>
    /// Hands the free pages of every arena of the C heap back to the system, where Skia, OpenGL and SDL keep what they make.
    /// The C library gives back only what lies free at the top of each arena, so the textures and pixel buffers of a
    /// finished scene otherwise leave holes that stay with the process.
    /// </summary>
    public static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc keeps its own ways.
        }
    }

    /// <summary>
    /// Maps each large block, such as a texture's pixels, apart from the C heap, so that it goes back to the system as it is
    /// freed. Left to itself, the C library raises the size it maps apart to that of every such block freed, and from then
    /// on keeps them in the heap, where those of a long life leave holes between the blocks that outlive them. A library that
    /// refuses is logged.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            if (mallopt(MmapThreshold, LargeBlockBytes) == 0)
            {
                Log.Warning("The C library would not map large blocks apart from its heap, which may grow in long play");
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
