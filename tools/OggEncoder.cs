using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plenvara.Tools;

/// <summary>Writes a sound as mono Ogg Vorbis through <c>oggenc</c>.</summary>
internal static class OggEncoder
{
    public static void Write(Sound sound, string path)
    {
        // The stream's serial number is random unless given, which would change every file at every run.
        string[] arguments =
        [
            "--quiet", "--raw", "--raw-chan=1", "--raw-bits=16", $"--raw-rate={Sound.Rate}",
            "--quality=5", "--serial=1", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(sound.ToPcm().AsSpan()));

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }
}
