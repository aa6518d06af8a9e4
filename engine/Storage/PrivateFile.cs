using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Qel.Engine;

/// <summary>
/// Opens the files of a data folder for their owner alone, and only as plain files: a link or a pipe planted under a file's
/// name is never followed, written through or waited on, and a file that has another name too is never written or changed
/// in place. The backend compiles this file too, so both keep their files alike.
/// </summary>
internal static partial class PrivateFile
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>The whole file; null when there is none. Anything but a plain file no larger than the limit is unfit.</summary>
    public static byte[]? Read(string path, int sizeLimit)
    {
        using var handle = OpenExisting(path, Posix.ReadOnly);
        if (handle is null) return null;

        var size = RandomAccess.GetLength(handle);
        if (size > sizeLimit) throw new UnfitFileException(path, $"is larger than {sizeLimit} bytes");

        // One byte more than the limit tells a file that grew since.
        var bytes = new byte[size + 1];
        var read = 0;
        for (int count; read < bytes.Length && (count = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
            read += count;
        if (read > sizeLimit) throw new UnfitFileException(path, $"is larger than {sizeLimit} bytes");
        return bytes[..read];
    }

    /// <summary>A new, empty file in place of whatever had the name; a folder there is set aside with all it holds.</summary>
    public static FileStream Create(string path, FileOptions options = FileOptions.None)
    {
        CreateFolders(Path.GetDirectoryName(path)!);
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null }) SetAside(path);
        File.Delete(path);
        var settings = new FileStreamOptions
        {
            Mode = System.IO.FileMode.CreateNew,
            Access = FileAccess.Write,
            Options = options,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows()) settings.UnixCreateMode = FileMode;
        return new FileStream(path, settings);
    }

    /// <summary>
    /// The file at its end, made its owner's alone; anything but a plain file of one name is replaced by a new one. Write to it
    /// with <see cref="WriteWhole"/>.
    /// </summary>
    public static FileStream Append(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, System.IO.FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

        var stream = OpenForWriting(path);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Adds the bytes to a file that this process alone writes: all of them, or none when the write fails.</summary>
    public static void WriteWhole(FileStream file, ReadOnlySpan<byte> bytes)
    {
        var end = file.Position;
        try
        {
            file.Write(bytes);
        }
        catch (IOException)
        {
            // A full disk takes the start of a write and refuses the rest; with no other writer, cutting it off undoes it.
            file.SetLength(end);
            throw;
        }
    }

    /// <summary>Opens the file, or makes it, and holds it so that no other process can lock it while it is open.</summary>
    public static FileStream Lock(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, System.IO.FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        // Two processes starting at once would each replace what the other had just made and locked; the folder's own lock
        // keeps the look at the name and the replacing to one of them at a time, and the other then meets the new lock held.
        using var folder = Posix.Open(Path.GetDirectoryName(Path.GetFullPath(path))!, Posix.ReadOnly | Posix.CloseOnExec);
        if (!folder.IsInvalid) Posix.LockWaiting(folder);

        // A lock that another user owns or that the player can't read, one left by a process of root's or a file closed by
        // hand, is still the one a running process may hold, so it is asked, or the system's table of locks is, before the new
        // one takes its place; and so is a lock file that was given a second name. Each is kept until the new one is held,
        // which leaves no moment when two games could each take one.
        if (Posix.Look(path) is { IsPlainFile: true, IsOwn: true, Mode: var mode } && ((UnixFileMode)mode & FileMode) != FileMode)
            Posix.SetMode(path, FileMode);
        using var previous = Previous(path, out var isForeign);
        if (previous is not null) Posix.LockAlone(previous);

        var stream = isForeign ? Create(path) : OpenForWriting(path);
        try
        {
            Posix.LockAlone(stream.SafeFileHandle);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The plain file at a lock's name to ask before it is replaced: one of another owner, or one with other names too; null
    /// for anything else. A file that can't be opened to ask is only replaced where the system tells that none holds it.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle? Previous(string path, out bool isForeign)
    {
        var status = Posix.Look(path);
        isForeign = status is { IsPlainFile: true, IsOwn: false };
        if (status is not { IsPlainFile: true }) return null;
        try
        {
            var handle = OpenExisting(path, Posix.ReadOnly, out var links);
            if (isForeign || links > 1) return handle;
            handle?.Dispose();
            return null;
        }
        catch (UnfitFileException)
        {
            return null;
        }
        catch (IOException error) when (isForeign && error.HResult == Posix.AccessDenied
            && Posix.IsHeld(status!.Value) is { } held)
        {
            if (held) throw new IOException($"'{path}' is held by another process", Posix.LockHeld);
            return null;
        }
    }

    /// <summary>
    /// Takes the access of others away from a plain file that has it, and gives one that has another name too a copy of its own
    /// in its place; a missing file is left alone.
    /// </summary>
    public static void MakeOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        using var handle = OpenExisting(path, Posix.ReadOnly, out var links);
        if (handle is null) return;
        if (links > 1) ReplaceWithCopy(handle, path);
        else if ((File.GetUnixFileMode(handle) & ~FolderMode) != 0) File.SetUnixFileMode(handle, FileMode);
    }

    /// <summary>Makes the missing folders of a path for their owner alone. Those that are there are left as they are.</summary>
    public static void CreateFolders(string folder)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else if (folder.Length > 0 && !Directory.Exists(folder))
        {
            CreateFolders(Path.GetDirectoryName(folder) ?? "");
            Directory.CreateDirectory(folder, FolderMode);
        }
    }

    /// <summary>
    /// The full path of an entry below a folder. A link, a file or anything else that stands in place of a folder between the
    /// two is kept aside under its name with ".bad", so that nothing is read or written through it and nothing stops a folder;
    /// a real folder takes its place when one is needed.
    /// </summary>
    public static string Below(string folder, string path) => SetFolderStandInsAside(folder, Path.GetFullPath(path, folder), 1);

    /// <summary>The full path of a folder below a folder, with whatever is in its own place kept aside as well.</summary>
    public static string FolderBelow(string folder, string path) =>
        SetFolderStandInsAside(folder, Path.GetFullPath(path, folder), 0);

    private static string SetFolderStandInsAside(string folder, string path, int namesLeft)
    {
        var names = Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar);
        if (OperatingSystem.IsWindows() || names[0] == ".." || Path.IsPathRooted(names[0])) return path;

        var step = folder;
        foreach (var name in names.SkipLast(namesLeft))
        {
            step = Path.Join(step, name);
            // A link leads elsewhere even when it leads to a folder; a file, a pipe or a device is no folder.
            if (new FileInfo(step) is { LinkTarget: not null } or { Exists: true }) SetAside(step);
        }

        return path;
    }

    [UnsupportedOSPlatform("windows")]
    private static FileStream OpenForWriting(string path)
    {
        SafeFileHandle? handle;
        var links = 1;
        try
        {
            handle = OpenExisting(path, Posix.WriteOnly, out links);
        }
        catch (UnfitFileException)
        {
            handle = null;
        }

        // Another name makes the file someone else's too, so it is left to them as a link's target is.
        if (handle is not null && links > 1)
        {
            handle.Dispose();
            handle = null;
        }

        if (handle is null) return Create(path);
        File.SetUnixFileMode(handle, FileMode);
        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    // The copy takes the name in one step, so that the file is there whatever happens on the way.
    [UnsupportedOSPlatform("windows")]
    private static void ReplaceWithCopy(SafeFileHandle original, string path)
    {
        var copy = path + ".tmp";
        try
        {
            using (var source = new FileStream(original, FileAccess.Read, bufferSize: 0))
            using (var target = Create(copy))
            {
                source.CopyTo(target);
                target.Flush(flushToDisk: true);
            }

            File.Move(copy, path, overwrite: true);
        }
        catch (IOException)
        {
            File.Delete(copy);
            throw;
        }
    }

    /// <summary>Null when nothing has the name.</summary>
    private static SafeFileHandle? OpenExisting(string path, int access) => OpenExisting(path, access, out _);

    /// <summary>Null when nothing has the name. The count of the file's names comes from the same look as its type.</summary>
    private static SafeFileHandle? OpenExisting(string path, int access, out int links)
    {
        links = 1;
        if (OperatingSystem.IsWindows())
        {
            return File.Exists(path)
                ? File.OpenHandle(path, System.IO.FileMode.Open, access == Posix.ReadOnly ? FileAccess.Read : FileAccess.Write)
                : null;
        }

        // Neither a link is followed nor a pipe waited on, and the type is checked on what was opened, not on the name.
        var opened = Posix.Open(path, access | Posix.NoFollow | Posix.NonBlocking | Posix.CloseOnExec);
        if (opened.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            opened.Dispose();
            if (error == Posix.NoSuchFile) return null;
            // A pipe or a device that can't be opened is as unfit as one that can.
            if (error == Posix.IsALink || error == Posix.NoReader || error == Posix.IsAFolder
                || (error == Posix.AccessDenied && Posix.Look(path) is { IsPlainFile: false }))
                throw new UnfitFileException(path, "is not a plain file");
            throw new IOException($"Can't open '{path}': {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        if (!Posix.IsPlainFile(opened, out links))
        {
            opened.Dispose();
            throw new UnfitFileException(path, "is not a plain file");
        }

        return opened;
    }
}

/// <summary>A file that is no file the game wrote: a link, a pipe, a device, a folder, or one too large for its kind.</summary>
internal sealed class UnfitFileException(string path, string what) : IOException($"'{path}' {what}");
