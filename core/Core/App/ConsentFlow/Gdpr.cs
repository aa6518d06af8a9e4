/*
 * Leaves at once when acceptance is already stored; otherwise shows the panel over the system
 * background, then stores and saves the answer. The background stays up, since UserConsent runs
 * after this service and hides it.
 */
namespace Qel.Core;

/// <summary>Asks for consent to data processing at each start, until it is given.</summary>
[RequireService(typeof(ProfileService))]
[RequireService(typeof(StaticLogoHider))]
public sealed class Gdpr(
    SystemView systemView,
    IPanelLoader<GdprPanel> gdpr,
    CommonProfile profile,
    SocialConfig config,
    ProfileSaverService profileSaverService) : Service
{
    public override string LogTag => "Gdpr";

    protected override async Task InitializeAsync()
    {
        if (profile.Gdpr.Value == GdprState.Applied) return;

        await Wait.Seconds(config.GdprDelay);
        await systemView.ShowBackground();
        var panel = await gdpr.LoadPanel();
        profile.Gdpr.Value = await panel.ShowAndWaitForResult();
        await Wait.NextFrame();
        profileSaverService.Save();
    }
}
