using System.Diagnostics;

namespace Plenvara.Tests.Desktop;

/// <summary>What a published build tells of the machine that built it.</summary>
public sealed class PublishedBuildTests
{
    [Fact]
    public void A_release_build_names_its_sources_from_their_root_and_a_debug_build_where_they_are()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Directory.Build.props"))) root = Path.GetDirectoryName(root)!;
        var project = Path.Combine(root, "engine", "Qel.Engine.csproj");

        // A trace gives each frame's file as the compiler was told it, so the map decides what a player's log shows.
        Assert.Equal($"{root.TrimEnd('/')}/=/_/", PathMap(project, "Release"));
        Assert.Equal("", PathMap(project, "Debug"));
    }

    private static string PathMap(string project, string configuration)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "msbuild", project, "-getProperty:PathMap", $"-p:Configuration={configuration}" })
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var told = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(60_000));
        Assert.Equal(0, process.ExitCode);
        return told.Trim();
    }
}
