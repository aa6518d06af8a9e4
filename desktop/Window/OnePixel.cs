using System.Runtime.InteropServices;

namespace Plenvara.Desktop;

/// <summary>
/// Keeps what is drawn to one pixel while the warm-up draws, by standing between Skia and OpenGL's scissor. A GPU builds the
/// same programs for a drawing whatever the scissor lets through, so the warm-up's are all built, while a software GPU fills
/// one pixel of each drawing instead of the whole screen, which is most of what the warm-up would cost it.
/// </summary>
/// <remarks>
/// Skia keeps its own record of OpenGL's state and sets the scissor only when that differs, so the context is to be told
/// to forget it as the warm-up ends. OpenGL's functions are the process's, and Skia draws on the main thread only.
/// </remarks>
internal static unsafe class OnePixel
{
    private const uint ScissorTest = 0x0C11;

    private static delegate* unmanaged<int, int, int, int, void> _scissor;
    private static delegate* unmanaged<uint, void> _enable;
    private static delegate* unmanaged<uint, void> _disable;
    private static bool _isOn;

    /// <summary>Answers the address that Skia is to call for the named function.</summary>
    public static nint Through(string name, nint address)
    {
        if (address == 0) return address;
        switch (name)
        {
            case "glScissor":
                _scissor = (delegate* unmanaged<int, int, int, int, void>)address;
                return (nint)(delegate* unmanaged<int, int, int, int, void>)&Scissor;
            case "glDisable":
                _disable = (delegate* unmanaged<uint, void>)address;
                return (nint)(delegate* unmanaged<uint, void>)&Disable;
            case "glEnable":
                _enable = (delegate* unmanaged<uint, void>)address;
                return address;
            default:
                return address;
        }
    }

    /// <summary>Whether what is drawn now reaches one pixel only. Skia has sent all it drew before this is set.</summary>
    public static bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn || _enable is null || _scissor is null || _disable is null) return;
            _isOn = value;
            if (value)
            {
                _enable(ScissorTest);
                _scissor(0, 0, 1, 1);
            }
            else
            {
                _disable(ScissorTest);
            }
        }
    }

    [UnmanagedCallersOnly]
    private static void Scissor(int x, int y, int width, int height)
    {
        if (_isOn) _scissor(0, 0, 1, 1);
        else _scissor(x, y, width, height);
    }

    [UnmanagedCallersOnly]
    private static void Disable(uint capability)
    {
        if (!_isOn || capability != ScissorTest) _disable(capability);
    }
}
