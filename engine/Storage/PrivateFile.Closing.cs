using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Qel.Engine;

internal static partial class PrivateFile
{
    /// <summary>
    /// Closes to others every folder and file of the player's below a folder, and the folder itself if asked: a folder copied
    /// from a backup or opened by hand would otherwise stay open, since most files are seldom written again. Each step goes
    /// from the folder opened before it, and neither a link nor anything else that is no folder or plain file is followed or
    /// changed.
    /// </summary>
    public static void CloseBelow(string folder, bool itself = false)
    {
        if (OperatingSystem.IsWindows()) return;
        using var root = Posix.Open(folder, Posix.ReadOnly | Posix.NonBlocking | Posix.CloseOnExec);
        if (root.IsInvalid) throw new IOException($"Can't open '{folder}': {Marshal.GetLastPInvokeErrorMessage()}");
        if (itself && Posix.Look(root) is { IsFolder: true, IsOwn: true } own && (own.Mode & ~(int)FolderMode) != 0)
            File.SetUnixFileMode(root, FolderMode);
        CloseEntries(root, folder);
    }

    [UnsupportedOSPlatform("windows")]
    private static void CloseEntries(SafeFileHandle folder, string path)
    {
        var descriptor = (int)folder.DangerousGetHandle();
        // Linux lists the folder that was opened, whatever has its name by now.
        var listed = OperatingSystem.IsLinux() ? $"/proc/self/fd/{descriptor}" : path;
        foreach (var name in Directory.EnumerateFileSystemEntries(listed).Select(Path.GetFileName).OfType<string>())
        {
            if (Posix.Look(descriptor, name) is not { IsOwn: true } entry) continue;
            if (entry is { IsPlainFile: true, Links: 1 } && (entry.Mode & ~(int)FolderMode) != 0)
                Posix.SetMode(descriptor, name, FileMode);
            else if (entry.IsFolder) CloseFolder(descriptor, name, entry, Path.Join(path, name));
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void CloseFolder(int parent, string name, Status entry, string path)
    {
        // Closed before it is read, so that nothing another user puts in it meanwhile stays.
        if ((entry.Mode & ~(int)FolderMode) != 0) Posix.SetMode(parent, name, FolderMode);

        // One that its owner can't open holds nothing that the game uses, and one that turned into a link is not followed.
        using var folder = Posix.OpenAt(parent, name);
        if (folder.IsInvalid || Posix.Look(folder) is not { IsFolder: true, IsOwn: true }) return;
        CloseEntries(folder, path);
    }
}
