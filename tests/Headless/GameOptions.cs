using Qel.Core;

namespace Plenvara.Headless;

/// <summary>What a test may change about the game it starts. Left alone, it is the release build on a new device.</summary>
public sealed record GameOptions
{
    public BuildType Build { get; init; } = BuildType.Release;

    /// <summary>Off, the consent question waits for whoever plays.</summary>
    public bool AcceptsConsent { get; init; } = true;

    /// <summary>The data folder to start on.</summary>
    public MemoryFileSystem? Files { get; init; }

    /// <summary>Adds to the root container after the game's own installers; <c>Unbind</c> first to replace something.</summary>
    public Action<Container>? Install { get; init; }

    /// <summary>The same for the container of each module.</summary>
    public Action<Container>? InstallModule { get; init; }

    /// <summary>Has the last word on the host: its language, its install mode and so on.</summary>
    public Func<EngineHost, EngineHost>? Host { get; init; }

    internal EngineHost Configure(EngineHost host)
    {
        var installMode = Build is BuildType.Release ? InstallMode.Store : InstallMode.DeveloperBuild;
        host = host with
        {
            Application = host.Application with { InstallMode = installMode },
            AmendBindings = Amend,
        };
        return Host?.Invoke(host) ?? host;
    }

    internal string DescribeBuild() => $$"""
        {
          "VERSION": "{{Application.Info.Version}}", "VERSION_CODE": 1, "BUILD_TYPE": "{{Build}}", "ENVIRONMENT": "{{Build}}",
          "DISTRIBUTOR": "Tests", "BRANCH": "tests", "COMMIT": "0000000"
        }
        """;

    private void Amend(Container container)
    {
        var isRoot = container.Parent is null;
        if (isRoot && AcceptsConsent) container.Bind<Consenter>().AsInterfaces();
        (isRoot ? Install : InstallModule)?.Invoke(container);
    }

    private sealed class Consenter(IPanelLoader<GdprPanel> loader) : ITickable
    {
        public void Tick()
        {
            if (loader.Panel is GdprPanel { State.CurrentValue: Panel.PanelState.Show } panel) panel.Accept();
        }
    }
}
