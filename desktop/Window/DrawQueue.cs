using System.Runtime.InteropServices;

namespace Plenvara.Desktop;

/// <summary>
/// Has OpenGL start on what the warm-up draws every so many draws, by standing between Skia and OpenGL's draw functions. A
/// software GPU keeps a copy of the whole drawing state for each draw until its queue is sent, about 29 KiB, and the warm-up
/// draws thousands while the screen stays as it was, with no frame to send them: held so, they raise the start's peak of
/// memory by tens of MiB.
/// </summary>
/// <remarks>OpenGL's functions are the process's, and Skia draws on the main thread only.</remarks>
internal static unsafe class DrawQueue
{
    // So many draws queue a few MiB on a software GPU, and sent this often the warm-up takes no longer.
    private const int MostQueued = 64;

    private static delegate* unmanaged<void> _flush;
    private static delegate* unmanaged<uint, int, int, void> _arrays;
    private static delegate* unmanaged<uint, int, uint, nint, void> _elements;
    private static delegate* unmanaged<uint, uint, uint, int, uint, nint, void> _range;
    private static delegate* unmanaged<uint, int, int, int, void> _arraysInstanced;
    private static delegate* unmanaged<uint, int, uint, nint, int, void> _elementsInstanced;
    private static delegate* unmanaged<uint, int, int, int, uint, void> _arraysFromInstance;
    private static delegate* unmanaged<uint, int, uint, nint, int, int, uint, void> _elementsFromInstance;
    private static int _queued;

    /// <summary>Answers the address that Skia is to call for the named function.</summary>
    public static nint Through(string name, nint address)
    {
        if (address == 0) return address;
        switch (name)
        {
            case "glFlush":
                _flush = (delegate* unmanaged<void>)address;
                return address;
            case "glDrawArrays":
                _arrays = (delegate* unmanaged<uint, int, int, void>)address;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&Arrays;
            case "glDrawElements":
                _elements = (delegate* unmanaged<uint, int, uint, nint, void>)address;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&Elements;
            case "glDrawRangeElements":
                _range = (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)address;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&Range;
            case "glDrawArraysInstanced":
                _arraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)address;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&ArraysInstanced;
            case "glDrawElementsInstanced":
                _elementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)address;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&ElementsInstanced;
            case "glDrawArraysInstancedBaseInstance":
                _arraysFromInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)address;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&ArraysFromInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                _elementsFromInstance = (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)address;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&ElementsFromInstance;
            default:
                return address;
        }
    }

    // A frame sends its own draws as it is shown.
    private static void Queued()
    {
        if (!OnePixel.IsOn || ++_queued < MostQueued || _flush is null) return;
        _queued = 0;
        _flush();
    }

    [UnmanagedCallersOnly]
    private static void Arrays(uint mode, int first, int count)
    {
        _arrays(mode, first, count);
        Queued();
    }

    [UnmanagedCallersOnly]
    private static void Elements(uint mode, int count, uint type, nint indices)
    {
        _elements(mode, count, type, indices);
        Queued();
    }

    [UnmanagedCallersOnly]
    private static void Range(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        _range(mode, start, end, count, type, indices);
        Queued();
    }

    [UnmanagedCallersOnly]
    private static void ArraysInstanced(uint mode, int first, int count, int instances)
    {
        _arraysInstanced(mode, first, count, instances);
        Queued();
    }

    [UnmanagedCallersOnly]
    private static void ElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        _elementsInstanced(mode, count, type, indices, instances);
        Queued();
    }

    [UnmanagedCallersOnly]
    private static void ArraysFromInstance(uint mode, int first, int count, int instances, uint firstInstance)
    {
        _arraysFromInstance(mode, first, count, instances, firstInstance);
        Queued();
    }

    [UnmanagedCallersOnly]
    private static void ElementsFromInstance(uint mode, int count, uint type, nint indices, int instances, int baseVertex,
        uint firstInstance)
    {
        _elementsFromInstance(mode, count, type, indices, instances, baseVertex, firstInstance);
        Queued();
    }
}
