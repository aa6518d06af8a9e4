namespace Qel.Sdks;

/// <summary>What can go wrong with an ad.</summary>
public enum AdFault { None, NoFill, NeverLoads, DisplayFails, ShowThrows }

/// <summary>What the stand-ins of all ad formats share: a load that takes a moment and needs the network.</summary>
public abstract class AdStandIn(string format)
{
    private const float LoadSeconds = 0.2f;

    public event Action<AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    /// <summary>Befalls every ad until it is set back.</summary>
    public AdFault Fault { get; set; }

    /// <summary>The format's name in the journal.</summary>
    protected string Sdk => $"Ads.{format}";

    protected AdInfo HouseAd(string adUnitId) => new(adUnitId)
    {
        NetworkName = "House",
        CreativeIdentifier = "pigeon-post",
        AdFormat = format,
        RevenuePrecision = "exact",
    };

    /// <param name="keep">Takes the ad before its load is reported.</param>
    protected async Task Fetch(string adUnitId, Action<AdInfo> keep, CancellationToken token = default)
    {
        await Wait.RealSeconds(LoadSeconds, token);
        if (Fault == AdFault.NeverLoads) return;

        if (!Http.IsNetworkAvailable)
        {
            LoadFailed?.Invoke(adUnitId, new AdError(AdErrorCode.NoNetwork, "There is no network"));
        }
        else if (Fault == AdFault.NoFill)
        {
            LoadFailed?.Invoke(adUnitId, new AdError(AdErrorCode.NoFill, "There is no ad to serve"));
        }
        else
        {
            var ad = HouseAd(adUnitId);
            keep(ad);
            Loaded?.Invoke(ad);
        }
    }
}
