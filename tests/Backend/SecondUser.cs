using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plenvara.Tests.Backend;

/// <summary>Another user of the machine, whom root runs a program as, and the files that are theirs.</summary>
internal static class SecondUser
{
    public const int Id = 65534;

    public static string? WhyNot { get; } =
        !OperatingSystem.IsLinux() ? "Needs Linux"
        : !Environment.IsPrivilegedProcess ? "Needs root, to act as a second user"
        : !File.Exists("/usr/bin/setpriv") ? "Needs setpriv"
        : null;

    /// <summary>Gives an entry, and all that a folder holds, to the second user, without following a link.</summary>
    public static void Own(string path)
    {
        var inside = Directory.Exists(path) ? Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories) : [];
        foreach (var entry in inside.Append(path))
        {
            if (lchown(entry, Id, Id) != 0) throw new IOException($"Can't give '{entry}' away");
        }
    }

    /// <summary>The owner's id and the mode in octal, as in "65534 600".</summary>
    public static string OwnerAndMode(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%u %a", path]) { RedirectStandardOutput = true })!;
        var told = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return told;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int lchown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int owner, int group);
}
