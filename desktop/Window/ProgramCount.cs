using System.Runtime.InteropServices;

namespace Plenvara.Desktop;

/// <summary>
/// Counts the GPU programs that Skia links, by standing between it and OpenGL's own function, so that the game can tell
/// when play meets a kind of drawing that the warm-up did not draw.
/// </summary>
/// <remarks>OpenGL's functions are the process's, and Skia links on the main thread only.</remarks>
internal static unsafe class ProgramCount
{
    private const string Linking = "glLinkProgram";

    private static delegate* unmanaged<uint, void> _link;

    public static int Built { get; private set; }

    /// <summary>Answers the address that Skia is to call for the named function.</summary>
    public static nint Through(string name, nint address)
    {
        if (address == 0 || name != Linking) return address;
        _link = (delegate* unmanaged<uint, void>)address;
        return (nint)(delegate* unmanaged<uint, void>)&Link;
    }

    [UnmanagedCallersOnly]
    private static void Link(uint program)
    {
        Built++;
        _link(program);
    }
}
