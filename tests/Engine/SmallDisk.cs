using System.Runtime.InteropServices;

namespace Plenvara.Tests.Engine;

/// <summary>A small disk of its own, mounted on a folder for as long as this object lives, to fill and free again.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Detach = 2;
    private const ulong ReadOnly = 1;
    private const ulong Remount = 32;

    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    /// <summary>Why no disk can be mounted here, or null when one can.</summary>
    public static string? Unavailable { get; } = Probe();

    private string Filler => Path.Combine(_folder, "filler");

    public static SmallDisk Mount(string folder)
    {
        Directory.CreateDirectory(folder);
        if (mount("tmpfs", folder, "tmpfs", 0, "size=256k,mode=700") != 0)
            throw new IOException($"Can't mount a disk on {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
        return new SmallDisk(folder);
    }

    /// <summary>Takes every free block, which leaves room only in the last blocks of the files already there.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            Assert.True(filler.Length > 0, "The disk was full before it was filled");
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Refuses every write from now on, as a disk mounted read-only does. No file may be open for writing.</summary>
    public void MakeReadOnly()
    {
        if (mount("tmpfs", _folder, "tmpfs", Remount | ReadOnly, "") != 0)
            throw new IOException($"Can't make {_folder} read-only: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Takes writes again after <see cref="MakeReadOnly"/>.</summary>
    public void MakeWritable()
    {
        if (mount("tmpfs", _folder, "tmpfs", Remount, "") != 0)
            throw new IOException($"Can't make {_folder} writable: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    public void Dispose() => umount2(_folder, Detach);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "Needs Linux, to mount a small disk to fill";
        if (!Environment.IsPrivilegedProcess) return "Needs root, to mount a small disk to fill";
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Mount(folder).Dispose();
            return null;
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
        finally
        {
            Directory.Delete(folder);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mount(string source, string target, string type, ulong flags, string options);

    [DllImport("libc", SetLastError = true)]
    private static extern int umount2(string target, int flags);
}
