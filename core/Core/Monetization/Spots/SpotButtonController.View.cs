/*
 * Draws the button for its spot's present state. SetUpView drops the old subscriptions and picks
 * ShowOpen or ShowClosed; it runs when a spot is bound, when the button is switched on and when a
 * watched countdown ends. After a successful press, ShowResult updates the text from the
 * SpotResult instead of redrawing it all. The subscriptions to ad readiness and countdowns share
 * _subscriptions, so clearing it stops both.
 */
namespace Qel.Core;

public sealed partial class SpotButtonController
{
    /// <summary>
    /// Remembers that the two sets were swapped, so that ShowOpen touches the elements only to undo
    /// a swap.
    /// </summary>
    private bool _showsCooldown;

    /// <summary>Null for a button with words of its own.</summary>
    public Label? Text { get; init; }

    public string EmptySpotKey { get; init; } = "spot_button_empty";

    public string SingleAdKey { get; init; } = "spot_button_single_ad";

    /// <summary>Takes the ads watched and the ads of the cycle.</summary>
    public string MultipleAdKey { get; init; } = "spot_button_multiple_ad";

    public string RewardGrantedKey { get; init; } = "spot_button_reward_granted";

    /// <summary>A closed spot shows its countdown, and swaps the two sets of elements, instead of saying it has paid.</summary>
    public bool NeedShowTimerOnCd { get; init; }

    public IReadOnlyList<Node> ElementsToHideOnCd { get; init; } = [];

    public IReadOnlyList<Node> ElementsToShowOnCd { get; init; } = [];

    /// <summary>Shows the currency of a price.</summary>
    public CurrencyIconElement? CurrencyIcon { get; init; }

    private int CompletedCycles => _profile.AdsCyclesOnSpots.GetValueOrDefault(SpotName)?.Progress ?? 0;

    private void SetUpView()
    {
        // Without this, an earlier countdown or ad status would go on changing the text or the
        // button after a new state is drawn.
        _subscriptions.Clear();
        if (_spots.GetSpotInfo(SpotName) is not { } spot) Write("ERROR");
        else if (_spots.IsSpotCanBeCalled(SpotName)) ShowOpen(spot);
        else ShowClosed();
    }

    private void ShowOpen(SpotModel spot)
    {
        // Comes before the switch, because Track may switch the button off again when no ad is
        // loaded.
        button.Interactable = true;
        _isAbleToUse.Value = true;
        if (_showsCooldown) SwapElements(onCooldown: false);

        switch (spot.ActivityType)
        {
            case SpotActivityType.None:
                Translate(EmptySpotKey);
                break;
            case SpotActivityType.Inter:
                Translate(SingleAdKey);
                Track(_adsService.IsInterReady);
                break;
            case SpotActivityType.Reward:
                CyclesLeft = spot.CyclesConfig.Count - CompletedCycles;
                // With ad counts 1 and 3, one completed cycle and two ads watched, this shows 2 of
                // 3. The index is in range because the spot was just found open.
                ShowAds(_profile.AdsProgressOnSpots.GetValueOrDefault(SpotName), spot.CyclesConfig[CompletedCycles].AdsCount);
                Track(_adsService.IsRewardReady);
                break;
            case SpotActivityType.OfferForInGameCurrency or SpotActivityType.PayWithInGameCurrency:
                Write(spot.PriceAmount.ToString());
                CurrencyIcon?.Initialize(spot.PriceCurrency);
                break;
        }
    }

    private void ShowClosed()
    {
        _isAbleToUse.Value = false;
        // Must come before the timer subscriptions are added, since switching the button off
        // clears _subscriptions.
        ChangeInteractionState(false);
        if (!NeedShowTimerOnCd)
        {
            Translate(RewardGrantedKey);
            return;
        }

        // Closed spots that do not reset by the clock have no timer; only their elements are
        // swapped.
        if (_spots.TryGetTimer(SpotName, out var timer))
        {
            _subscriptions.Add(timer.TimeToReset.Subscribe(Write));
            _subscriptions.Add(timer.Reset.Subscribe(_ => SetUpView()));
        }

        SwapElements(onCooldown: true);
    }

    /// <summary>
    /// Press passes only successful results. Those of currency spots match no branch, so the price
    /// stays on the button.
    /// </summary>
    private void ShowResult(SpotResult result)
    {
        if (result.ActivityType == SpotActivityType.None) Translate(EmptySpotKey);
        else if (result.ActivityType == SpotActivityType.Inter) Translate(SingleAdKey);
        else if (result.ActivityType == SpotActivityType.Reward) ShowRewardedResult(result);
    }

    private void ShowRewardedResult(SpotResult result)
    {
        // The pattern fails when AdProgress is null, as for an ad that was not ready; if the spot
        // is still open, the text then stays. After 1 of 3 it shows 1 of 3; after 3 of 3 with a
        // next cycle of 5 ads, it shows 0 of 5, unless a cooldown has closed the spot.
        if (result.AdProgress is var (current, target) && current < target) ShowAds(current, target);
        else if (!_spots.IsSpotCanBeCalled(SpotName)) ShowClosed();
        else if (result.NextTarget > 0) ShowAds(0, result.NextTarget);

        // Read after the call has recorded the cycle, so the last of three cycles gives 0.
        CyclesLeft = (_spots.GetSpotInfo(SpotName)?.CyclesConfig.Count ?? 0) - CompletedCycles;
    }

    private void ShowAds(int watched, int adsCount)
    {
        if (adsCount >= 2) Translate(MultipleAdKey, watched, adsCount);
        else Translate(SingleAdKey);
    }

    private void Track(Observable<bool> isAdReady)
    {
        // With tracking off, the button stays pressable even when no ad is loaded.
        if (IsNeedTrackAdsStatus) _subscriptions.Add(isAdReady.Subscribe(isReady => button.Interactable = isReady));
    }

    private void SwapElements(bool onCooldown)
    {
        _showsCooldown = onCooldown;
        foreach (var element in ElementsToHideOnCd) element.IsActive = !onCooldown;
        foreach (var element in ElementsToShowOnCd) element.IsActive = onCooldown;
    }

    /// <summary>
    /// Without a Text the assignment is skipped as a whole, and nothing is translated.
    /// </summary>
    private void Translate(string key, params object?[] arguments) => Text?.Text = _localizer.Translate(key, arguments);

    private void Write(string text) => Text?.Text = text;
}
