using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Plenvara.Tests.Engine;

/// <summary>What another user, or a careless one, leaves in a data folder: links, pipes, files open to all.</summary>
[UnsupportedOSPlatform("windows")]
internal static class Planted
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;
    public const UnixFileMode Shared = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int AskLinks = 4;

    /// <summary>Files are made under the usual umask of 022, which leaves them open to all unless the game says not.</summary>
    static Planted() => umask(0x12);

    public static void Link(string at, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        File.CreateSymbolicLink(at, target);
    }

    /// <summary>A second name for a file, as <c>ln</c> makes one.</summary>
    public static void HardLink(string at, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        Assert.Equal(0, link(target, at));
    }

    /// <summary>How many names a file has.</summary>
    public static int Links(string path)
    {
        var status = new byte[256];
        Assert.Equal(0, statx(CurrentFolder, path, NoFollow, AskLinks, status));
        return BitConverter.ToInt32(status, 16);
    }

    public static void Pipe(string at)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        Assert.Equal(0, mkfifo(at, 0x1b6));
    }

    /// <summary>A file of the test's own, outside the data folder, to see that nothing reaches it through a link.</summary>
    public static string Target(string folder, string text = "the test's own file\n")
    {
        var target = Path.Combine(folder, $"outside-{Guid.NewGuid():N}");
        using (var writer = new StreamWriter(target)) writer.Write(text);
        return target;
    }

    /// <summary>Every file and folder below a folder, with its mode, as <c>find</c> and <c>stat</c> would list them.</summary>
    public static string[] Modes(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Convert.ToString((int)File.GetUnixFileMode(path), 8)} {Path.GetRelativePath(folder, path)}"),
    ];

    /// <summary>Runs what may freeze on a pipe, and frees it by opening the pipes for it when it takes too long.</summary>
    public static Task WithinSeconds(int seconds, Action action, params string[] pipes) =>
        WithinSeconds(seconds, () => Task.Run(action), pipes);

    public static async Task WithinSeconds(int seconds, Func<Task> action, params string[] pipes)
    {
        var running = Task.Run(action);
        try
        {
            await running.WaitAsync(TimeSpan.FromSeconds(seconds));
        }
        catch (TimeoutException)
        {
            foreach (var pipe in pipes)
                _ = Task.Run(() => new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose());
            Assert.Fail($"Still waiting after {seconds} s, on a pipe");
        }
    }

    [DllImport("libc")]
    private static extern int link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string target, [MarshalAs(UnmanagedType.LPUTF8Str)] string at);

    [DllImport("libc")]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

    [DllImport("libc")]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc")]
    private static extern int umask(int mask);
}
