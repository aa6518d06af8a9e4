using System.Runtime.CompilerServices;

namespace Plenvara.Tests.Engine;

/// <summary>
/// Why a test can't run on this machine, in its name as well, since the test command lists a skipped test by its name and
/// keeps the reason for its most detailed output.
/// </summary>
internal static class Skipped
{
    public static string? WhereWindows { get; } =
        OperatingSystem.IsWindows() ? "Needs Linux or macOS, for file rights, links and pipes" : null;

    public static string? WhereNotLinux { get; } = OperatingSystem.IsLinux() ? null : "Needs Linux";

    public static string? Name(string? reason, string file, string test) =>
        reason is null ? null : $"{Path.GetFileNameWithoutExtension(file)}.{test}, skipped: {reason}";
}

/// <summary>A test of file rights, links or pipes, which Windows has not as Linux and macOS have them.</summary>
public sealed class PosixFactAttribute : FactAttribute
{
    public PosixFactAttribute([CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        Skip = Skipped.WhereWindows;
        DisplayName = Skipped.Name(Skip, file, test);
    }
}

/// <summary>The same for a test with cases.</summary>
public sealed class PosixTheoryAttribute : TheoryAttribute
{
    public PosixTheoryAttribute([CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        Skip = Skipped.WhereWindows;
        DisplayName = Skipped.Name(Skip, file, test);
    }
}

/// <summary>A test of what Linux alone does.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute([CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        Skip = Skipped.WhereNotLinux;
        DisplayName = Skipped.Name(Skip, file, test);
    }
}
