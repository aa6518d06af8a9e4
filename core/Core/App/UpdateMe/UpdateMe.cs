namespace Qel.Core;

/// <summary>Holds the start behind the update panel when this build is older than the configured minimum.</summary>
[RequireService(typeof(Gdpr))]
[RequireService(typeof(ServerService))]
public sealed class UpdateMe(SystemView systemView, CommonConfig commonConfig, IPanelLoader<UpdateMePanel> updateMePanel)
    : Service
{
    /// <summary>Compares as many parts as the minimum has. A part that is no number throws.</summary>
    public static bool IsOlder(string version, string minimum)
    {
        var parts = version.Split('.');
        return minimum.Split('.')
            .Select((least, i) => (i < parts.Length ? int.Parse(parts[i]) : 0).CompareTo(int.Parse(least)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    public bool IsNeedUpdate() =>
        (BuildInfo.Type, BuildInfo.Environment) is not (BuildType.Development, BuildEnvironment.Development)
        && IsOlder(BuildInfo.Version, commonConfig.MinimalAppVersion ?? "");

    protected override async Task InitializeAsync()
    {
        if (!IsNeedUpdate()) return;

        await systemView.ShowBackground();
        var panel = await updateMePanel.LoadPanel();
        await panel.ShowAndWaitForResult();
    }
}
