using System.Runtime.InteropServices;

namespace Plenvara.Desktop;

/// <summary>Without a sound card, Linux's sound library fills the console with complaints. The log's one line will do.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded: SDL loads and frees it as it tries its drivers, and the handler would go with it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
