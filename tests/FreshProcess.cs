using System.Diagnostics;
using System.Runtime.Versioning;
using Plenvara.Tests.Desktop;

namespace Plenvara.Tests;

/// <summary>
/// The test assembly's entry point, which the test runner never calls: a test that must measure a process that nothing else
/// has run in starts the assembly again with the name of the measure, and reads the figure that it prints.
/// </summary>
public static class FreshProcess
{
    [SupportedOSPlatform("linux")]
    public static int Main(string[] arguments)
    {
        if (arguments is not [nameof(UnusedMemoryTests.FreedAfterALargerBlock)]) return 2;

        Console.WriteLine(UnusedMemoryTests.FreedAfterALargerBlock());
        return 0;
    }

    public static long Measure(string name)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var argument in new[] { "exec", typeof(FreshProcess).Assembly.Location, name }) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var told = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(60_000) && process.ExitCode == 0, $"The measure {name} ended with {process.ExitCode}");
        return long.Parse(told.Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
