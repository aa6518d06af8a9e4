namespace Qel.Core;

/// <summary>Ends the consent step by taking its background away.</summary>
[RequireService(typeof(Gdpr))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(StaticLogoHider))]
public sealed class UserConsent(SystemView systemView) : Service
{
    public override string LogTag => "UserConsent";

    protected override Task InitializeAsync() => systemView.HideBackground();
}
