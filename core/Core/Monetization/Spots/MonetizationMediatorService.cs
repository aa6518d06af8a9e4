/*
 * Takes a call of a spot from its name to a SpotResult. CallSpot looks up the config row, checks
 * that the spot is open, runs the activity, then announces the call and counts it. The profile
 * holds three records by spot name: calls made, ads watched in the unfinished cycle, and completed
 * cycles. The first only grows here, while the other two are cleared when a button goes away, on
 * request or by the cycle logic.
 */
namespace Qel.Core;

/// <summary>Runs monetization spots: named points of the game at which the config may put an ad, a price or nothing.</summary>
[RequireService(typeof(AdsInterWithTimerService))]
[RequireService(typeof(AdsService))]
[RequireService(typeof(ProfileService))]
public sealed partial class MonetizationMediatorService(
    Wallet wallet,
    SpotsConfig spotsConfig,
    AdsService adsService,
    TimerUtility timerUtility,
    CommonProfile profile,
    IPanelLoader<AdTimerPopup> adTimerLoader,
    IPanelLoader<PurchaseResultPopup> purchaseResultLoader,
    AdsInterWithTimerService interstitials,
    IAdsMediator? adsMediator = null) : Service
{
    private readonly Subject<string> _spotHasBeenCalled = new();

    /// <summary>A spot's name, after each call that was not refused, whatever came of it.</summary>
    public Observable<string> SpotHasBeenCalled => _spotHasBeenCalled;

    public override bool EnableLogging => true;

    public override string LogTag => "MonetizationService";

    public Task<SpotResult> CallSpot(Enum spot, CancellationTokenSource cancellationToken) =>
        CallSpot(spot.ToString(), cancellationToken);

    public async Task<SpotResult> CallSpot(string spotName, CancellationTokenSource cancellationToken)
    {
        // An unknown name stops at the first test, so its error is logged once. This is the only
        // return that skips the event and the count below.
        if (GetSpotInfo(spotName) is not { } spot || !IsSpotCanBeCalled(spotName))
            return new SpotResult(SpotResultType.CanNotBeCalled, "В данный момент спот не может быть вызван.");

        var result = spot.ActivityType switch
        {
            SpotActivityType.None => new SpotResult(SpotResultType.Empty, "Спот пустой. Ничего не настроено."),
            SpotActivityType.Inter => await ShowInterstitial(spotName, spot, cancellationToken),
            SpotActivityType.Reward => await ShowRewarded(spotName, spot, cancellationToken),
            SpotActivityType.Banner => SwitchBanner(spot),
            SpotActivityType.OfferForInGameCurrency => await SellOffer(spotName, spot),
            SpotActivityType.PayWithInGameCurrency => TakePayment(spotName, spot),
            _ => Refuse(SpotResultType.Error, SpotActivityType.None, $"Тип {spot.ActivityType} не представлен в switch-е"),
        };

        // Reached after errors and currency shortages too. Subscribers are told before the count
        // rises, so during the third call they still read 2.
        _spotHasBeenCalled.OnNext(spotName);
        CallCount(spotName).Value++;
        return result;
    }

    public SpotModel? GetSpotInfo(Enum spot) => GetSpotInfo(spot.ToString());

    /// <summary>Logs an error when the config has no such spot.</summary>
    public SpotModel? GetSpotInfo(string spotName)
    {
        var spot = FindSpot(spotName);
        if (spot is null) LogError($"Спот {spotName} не создан в конфиге. Открыть конфиг и проверить что он существует.");
        return spot;
    }

    public bool IsSpotExist(string spotName) => FindSpot(spotName) is not null;

    public bool IsSpotCanBeCalled(Enum spot) => IsSpotCanBeCalled(spot.ToString());

    public bool IsSpotCanBeCalled(string spotName)
    {
        if (GetSpotInfo(spotName) is not { } spot) return false;

        // A spot without a record is open, which covers spots that have yet to complete a cycle.
        // With two cycles, a count of 1 is open unless a cooldown runs, and a count of 2 is closed
        // until the record is reset or removed.
        return !profile.AdsCyclesOnSpots.TryGetValue(spotName, out var record)
            || (record.Progress < spot.CyclesConfig.Count && !_cooldownTimers.ContainsKey(spotName));
    }

    /// <summary>
    /// Asks for an exact match: with a target of 3 it is true after the third call and false again
    /// after the fourth. A spot without a stored count gives false for any target.
    /// </summary>
    public bool IsSpotCalledNeededTimes(string spotName, int target) =>
        profile.SpotsProgress.TryGetValue(spotName, out var count) && count.Value == target;

    /// <summary>
    /// Hands out the stored property itself, so observers see later calls. Asking about a spot that
    /// was never called stores a count of 0 for it.
    /// </summary>
    public ReadOnlyReactiveProperty<int> GetSpotCallProgress(string spotName) => CallCount(spotName);

    public void ElementHided(Enum spot) => ElementHided(spot.ToString());

    /// <summary>The spot's button has gone, and with it whatever progress is set not to outlast it.</summary>
    public void ElementHided(string spotName)
    {
        // Uses FindSpot rather than GetSpotInfo, so a name missing from the config is passed over
        // without an error.
        if (FindSpot(spotName) is not { } spot) return;

        if (spot.IsCleanAfterHide) profile.AdsProgressOnSpots.Remove(spotName);
        // Spots with this reset type get no countdowns, so removing the record is enough to open
        // them again.
        if (spot.ResetType == CyclesResetType.AfterClose) profile.AdsCyclesOnSpots.Remove(spotName);
    }

    /// <summary>Forgets the spot's ads and cycles, but not how often it was called.</summary>
    public void ResetSpotInfo(string spotName)
    {
        if (string.IsNullOrEmpty(spotName)) return;

        profile.AdsProgressOnSpots.Remove(spotName);
        profile.AdsCyclesOnSpots.Remove(spotName);
    }

    /// <summary>
    /// Matches the exact text, case included, and gives null when no row has the name.
    /// </summary>
    private SpotModel? FindSpot(string spotName) => spotsConfig.Spots.Find(spot => spot.SpotName == spotName);

    /// <summary>
    /// Creates and stores the property on first use, so that later calls raise the same object.
    /// </summary>
    private ReactiveProperty<int> CallCount(string spotName) =>
        profile.SpotsProgress.GetValueOrDefault(spotName) ?? (profile.SpotsProgress[spotName] = new ReactiveProperty<int>());

    /// <summary>
    /// Logs the message as an error and returns it in the result, for failures that a developer
    /// should see.
    /// </summary>
    private SpotResult Refuse(SpotResultType result, SpotActivityType activity, string message)
    {
        LogError(message);
        return new SpotResult(result, activity, message);
    }
}
