/*
 * Plays a full-screen advert for an ad that was loaded beforehand. Load fills one slot through the
 * inherited Fetch, Show empties it and picks an error or none, and Display reports the outcome
 * through events on later frames.
 */
namespace Qel.Sdks;

/// <summary>Shows the <see cref="HouseAdvert"/> as an interstitial or as a rewarded ad.</summary>
public sealed class FullScreenStandIn(SdkJournal journal, bool isRewarded)
    : AdStandIn(isRewarded ? "Rewarded" : "Interstitial"), IFullScreenAds
{
    /// <summary>
    /// Show tests this for null and builds the reported ad anew from the id it is given.
    /// </summary>
    private AdInfo? _loaded;

    public event Action<AdInfo>? Displayed;

    public event Action<AdInfo, AdError>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RewardReceived;

    public event Action<AdInfo>? Hidden;

    public void Load(string adUnitId)
    {
        journal.Record(Sdk, adUnitId);
        Fetch(adUnitId, ad => _loaded = ad).Forget();
    }

    public void Show(string adUnitId, string? placement, string? customData = null)
    {
        journal.Record(Sdk, $"{adUnitId}, {placement}");
        // Thrown before the slot is emptied, so a loaded ad survives and can be shown once the
        // fault is set back.
        if (Fault == AdFault.ShowThrows) throw new InvalidOperationException("The ad can't be started");

        // A missing ad outranks the DisplayFails fault: with both, the error is NotLoaded.
        var error = _loaded is null ? new AdError(AdErrorCode.NotLoaded, "No ad is loaded")
            : Fault == AdFault.DisplayFails ? new AdError(AdErrorCode.DisplayFailed, "The ad can't be displayed")
            : null;
        // Emptied on failure too, so another Load must come before the next Show.
        _loaded = null;
        Display(HouseAd(adUnitId) with { Placement = placement ?? "" }, error).Forget();
    }

    // The frames at both ends keep the click that opens or closes the advert from landing on the other side as well.
    private async Task Display(AdInfo ad, AdError? error)
    {
        await Wait.NextFrame();
        if (error is not null)
        {
            DisplayFailed?.Invoke(ad, error);
            return;
        }

        var advert = Assets.Load<ITemplate<HouseAdvert>>(HouseAdvert.AssetKey).Instantiate();
        Displayed?.Invoke(ad);
        var wasWatched = await advert.Play(isRewarded, () => Clicked?.Invoke(ad));
        // The reward has to precede Hidden, as the interface promises.
        if (isRewarded && wasWatched) RewardReceived?.Invoke(ad);

        await Wait.NextFrame();
        Hidden?.Invoke(ad);
    }
}
