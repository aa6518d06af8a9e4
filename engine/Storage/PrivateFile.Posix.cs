using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qel.Engine;

internal static partial class PrivateFile
{
    /// <summary>
    /// The calls of Linux and macOS that .NET doesn't offer: opening without following a link, file types, and renaming to a
    /// name only while it is free. Their marshalling is generated with the rest of the code, so the published build has it
    /// compiled ahead, and the claim of the data folder at launch waits for no compiler.
    /// </summary>
    private static partial class Posix
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int NoSuchFile = 2;
        public const int NoReader = 6;
        public const int IsAFolder = 21;
        public const int AccessDenied = 13;
        public const int Interrupted = 4;

        private const int LockExclusive = 2;
        private const int LockNoWait = 4;
        private const int TypeMask = 0xf000;
        private const int EmptyPath = 0x1000;
        private const int AlreadyThere = 17;
        private const int InvalidArgument = 22;
        private const uint NoReplace = 1;
        private const uint RenameExclusive = 4;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();

        public static int NoFollow { get; } = IsMac ? 0x100
            : RuntimeInformation.OSArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000
            : 0x20000;

        public static int NonBlocking { get; } = IsMac ? 0x4 : 0x800;

        public static int CloseOnExec { get; } = IsMac ? 0x1000000 : 0x80000;

        public static int IsALink { get; } = IsMac ? 62 : 40;

        public static int LockHeld { get; } = IsMac ? 35 : 11;

        private static int NotImplemented { get; } = IsMac ? 78 : 38;

        private static int NotSupported { get; } = IsMac ? 45 : 95;

        private static int CurrentFolder { get; } = IsMac ? -2 : -100;

        public static SafeFileHandle Open(string path, int flags) => new(open(path, flags), ownsHandle: true);

        /// <summary>Whether what was opened is a plain file, and how many names it has, both from one look at it.</summary>
        public static bool IsPlainFile(SafeFileHandle handle, out int links)
        {
            var status = Look(handle);
            links = status.Links;
            return status.IsPlainFile;
        }

        /// <summary>Throws, with the system's code for a held lock, when another process holds it.</summary>
        public static void LockAlone(SafeFileHandle handle)
        {
            if (flock((int)handle.DangerousGetHandle(), LockExclusive | LockNoWait) == 0) return;
            var error = Marshal.GetLastPInvokeError();
            throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
        }

        /// <summary>Waits for the lock of an open folder, which closing it lets go of.</summary>
        public static void LockWaiting(SafeFileHandle handle)
        {
            while (flock((int)handle.DangerousGetHandle(), LockExclusive) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error != Interrupted) throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
            }
        }

        /// <summary>
        /// Renames the entry itself, whatever it is, where .NET would look at what a link leads to, and only to a name that
        /// nothing has: the system checks that in the same step, so nothing that turns up under the name meanwhile is lost.
        /// </summary>
        public static void RenameToFreeName(string from, string to)
        {
            var error = RenameExclusively(from, to);
            if (error == InvalidArgument || error == NotImplemented || error == NotSupported) error = RenameCarefully(from, to);
            if (error == 0) return;
            throw new IOException($"Can't move '{from}' aside: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        private static int RenameExclusively(string from, string to)
        {
            try
            {
                var result = IsMac ? renamex_np(from, to, RenameExclusive)
                    : renameat2(CurrentFolder, from, CurrentFolder, to, NoReplace);
                return result == 0 ? 0 : Marshal.GetLastPInvokeError();
            }
            catch (EntryPointNotFoundException)
            {
                // A C library older than the call.
                return NotImplemented;
            }
        }

        // For a file system that refuses the flag. A second name is only ever made where there is none, and a folder, which
        // can have none, replaces only an empty folder that turns up between the look and the rename.
        private static int RenameCarefully(string from, string to)
        {
            if (linkat(CurrentFolder, from, CurrentFolder, to, 0) == 0)
            {
                if (unlink(from) == 0) return 0;
                var failure = Marshal.GetLastPInvokeError();
                unlink(to);
                return failure;
            }

            var error = Marshal.GetLastPInvokeError();
            if (error == AlreadyThere || HasEntry(to)) return AlreadyThere;
            return rename(from, to) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int rename(string from, string to);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int renamex_np(string from, string to, uint flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int linkat(int fromFolder, string from, int toFolder, string to, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int unlink(string path);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(int directory, string path, int flags, int mask, [Out] byte[] status);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int fstat(int descriptor, [Out] byte[] status);

        [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static partial int fstat_x64(int descriptor, [Out] byte[] status);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int flock(int descriptor, int operation);
    }
}
