/*
 * Draws the mediator's page in the debug menu: its readiness, the banner's switches and buttons
 * that start test ads. Draw stops at a notice until the SDK is ready. The test buttons use
 * TestShow, which loads and shows through the same FullScreenAd objects that hold the mediator's
 * own ads.
 */
using Qel.Core.Facade;
using Qel.Utilities;

namespace Qel.Core;

// The debug menu's page.
public sealed partial class MaxMediator : IDebugEntry
{
    public string Name => "Max Ads Mediator";

    public bool Foldable => true;

    public float SortingWeight => 1.1f;

    public DebugEntryResult Draw(Prefs prefs)
    {
        if (!State.IsReady())
        {
            Gui.Label("Max SDK still initializing");
            return DebugEntryResult.Nothing;
        }

        Gui.Label($"Is Rewarded Video Ready: {IsRewardedVideoReady.CurrentValue}");
        Gui.Label($"Is Interstitial Video Ready: {IsInterVideoReady.CurrentValue}");
        Gui.Label($"Country Code: {Configuration?.CountryCode}");
        DrawBanner();

        using var row = Gui.Row();
        // All three buttons are drawn before any of them acts; a short-circuiting test would leave
        // some out of the row.
        var (showsRewarded, showsInter, debugs) =
            (Gui.Button("Show Rewarded"), Gui.Button("Show Inter"), Gui.Button("Show Debugger"));
        if (showsRewarded) TestShow(_reward).Forget();
        if (showsInter) TestShow(_inter).Forget();
        if (debugs) _sdk.ShowMediationDebugger();
        return showsRewarded || showsInter || debugs ? DebugEntryResult.Close : DebugEntryResult.Nothing;
    }

    private void DrawBanner()
    {
        Gui.Label($"Banner Height: {BannerHeight}");
        // Written back on every draw, but an unchanged value raises no notification, so the banner
        // is refreshed only when the field is toggled.
        IsBannerRequired.Value = GUITools.DrawField("Is Banner Required", IsBannerRequired.Value);
        using (Gui.Row())
        {
            Gui.Label($"Temporary Deactivation: {_bannerDeactivationsCounter.Value}");
            // Drops all holds at once; the change of the counter then triggers RefreshBanner.
            if (Gui.Button("Release", width: 75)) _bannerDeactivationsCounter.Value = 0;
        }

        // The returned value is ignored, which makes this field a mere display.
        GUITools.DrawField("Is Banner Active", _bannerActive.Value);
    }

    private async Task TestShow(FullScreenAd ad)
    {
        _monoFacade.DisablePauseAndFocusEvents();
        try
        {
            // The default placement has null names and zero counts. The finally block turns the
            // events back on even if the load fails or throws.
            if (await ad.Load() is { State: AdLoadState.Loaded }) await ad.Show(default);
        }
        finally
        {
            _monoFacade.EnablePauseAndFocusEvents();
        }
    }
}
