namespace Qel.Core;

/// <summary>Records how the game was installed. A public release only trusts the store.</summary>
public sealed class InstallSourceValidatorService : Service
{
    public InstallMode InstallSource { get; private set; }

    protected override Task InitializeAsync()
    {
        var reported = Application.Info.InstallMode;
        var isPublicRelease = BuildInfo.Type is BuildType.Release && BuildInfo.Environment is BuildEnvironment.Release;
        InstallSource = isPublicRelease && reported is not InstallMode.Store ? InstallMode.Unknown : reported;
        return Task.CompletedTask;
    }
}
