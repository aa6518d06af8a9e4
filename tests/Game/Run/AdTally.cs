using Qel.Sdks;

namespace Plenvara.Tests.Game;

/// <summary>Counts the adverts that the stand-in showed across launches, by format.</summary>
internal sealed class AdTally
{
    public int Rewarded { get; private set; }

    public int Interstitials { get; private set; }

    /// <summary>
    /// Bound as NonLazy because the counting must begin without anyone asking for the tally.
    /// </summary>
    public void Install(Container container) =>
        container.BindFactory(() => Follow(container.Resolve<AdMediationStandIn>())).NonLazy();

    private AdTally Follow(AdMediationStandIn ads)
    {
        ads.Rewarded.Displayed += _ => Rewarded++;
        ads.Interstitial.Displayed += _ => Interstitials++;
        return this;
    }
}
