namespace Qel.Core;

/// <summary>Swaps the static logo for the splash. A service that must not start behind the logo requires this one.</summary>
[RequireService(typeof(SystemView))]
public sealed class StaticLogoHider(SystemView systemView) : Service
{
    protected override Task InitializeAsync() => systemView.ReleaseStaticLogo();
}
