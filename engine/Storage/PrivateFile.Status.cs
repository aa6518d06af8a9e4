using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qel.Engine;

internal static partial class PrivateFile
{
    /// <summary>What the system says of an entry itself, a link's never followed: its kind, owner, mode and identity.</summary>
    private readonly record struct Status(int Type, int Mode, uint Owner, int Links, uint Major, uint Minor, ulong Inode)
    {
        public bool IsPlainFile => Type == 0x8000;

        public bool IsFolder => Type == 0x4000;

        public bool IsOwn => Owner == Posix.UserId;
    }

    private static partial class Posix
    {
        private const int NoFollowLink = 0x100;
        private const int AskMost = 0x7ff;

        public static uint UserId { get; } = OperatingSystem.IsWindows() ? 0 : geteuid();

        /// <summary>The entry at a name in an open folder; null when nothing has it.</summary>
        public static Status? Look(int folder, string name)
        {
            var status = new byte[256];
            var failed = !IsMac ? statx(folder, name, NoFollowLink, AskMost, status)
                : RuntimeInformation.OSArchitecture == Architecture.X64 ? fstatat_x64(folder, name, status, 0x20)
                : fstatat(folder, name, status, 0x20);
            if (failed == 0) return Read(status);
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchFile) return null;
            throw new IOException($"Can't look at '{name}': {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        /// <summary>The entry at a path, the last name of which is never followed; null when nothing has it.</summary>
        public static Status? Look(string path) => Look(CurrentFolder, path);

        /// <summary>What was opened.</summary>
        public static Status Look(SafeFileHandle handle)
        {
            var status = new byte[256];
            var descriptor = (int)handle.DangerousGetHandle();
            var failed = !IsMac ? statx(descriptor, "", EmptyPath, AskMost, status)
                : RuntimeInformation.OSArchitecture == Architecture.X64 ? fstat_x64(descriptor, status)
                : fstat(descriptor, status);
            if (failed != 0) throw new IOException($"Can't tell what kind of file it is: {Marshal.GetLastPInvokeErrorMessage()}");
            return Read(status);
        }

        /// <summary>Sets the mode of the entry at a name in an open folder; a link there is refused, not followed.</summary>
        public static void SetMode(int folder, string name, UnixFileMode mode)
        {
            if (fchmodat(folder, name, (int)mode, IsMac ? 0x20 : NoFollowLink) == 0) return;
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"Can't close '{name}' to others: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        public static void SetMode(string path, UnixFileMode mode) => SetMode(CurrentFolder, path, mode);

        /// <summary>Opens an entry of an open folder, or a path, without following a link or waiting on a pipe.</summary>
        public static SafeFileHandle OpenAt(int folder, string name) =>
            new(openat(folder, name, ReadOnly | NoFollow | NonBlocking | CloseOnExec), ownsHandle: true);

        /// <summary>
        /// Whether any process holds a lock on the file, asked of the system's table where the file can't be opened to ask it;
        /// null where the system keeps no such table.
        /// </summary>
        public static bool? IsHeld(Status file)
        {
            if (!OperatingSystem.IsLinux()) return null;
            var identity = $"{file.Major:x2}:{file.Minor:x2}:{file.Inode}";
            return File.ReadLines("/proc/locks")
                .Any(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(identity));
        }

        // Linux's statx has one layout everywhere; macOS's stat has one for both of its processors.
        private static Status Read(byte[] status) => IsMac
            ? new(BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(4)) & TypeMask,
                BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(4)) & 0xfff,
                BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(16)),
                BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(6)),
                0, BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(0)),
                BinaryPrimitives.ReadUInt64LittleEndian(status.AsSpan(8)))
            : new(BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(28)) & TypeMask,
                BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(28)) & 0xfff,
                BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(20)),
                (int)BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(16)),
                BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(136)),
                BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(140)),
                BinaryPrimitives.ReadUInt64LittleEndian(status.AsSpan(32)));

        [LibraryImport("libc", SetLastError = true)]
        private static partial uint geteuid();

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int openat(int folder, string path, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int fchmodat(int folder, string path, int mode, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int fstatat(int folder, string path, [Out] byte[] status, int flags);

        [LibraryImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int fstatat_x64(int folder, string path, [Out] byte[] status, int flags);
    }
}
