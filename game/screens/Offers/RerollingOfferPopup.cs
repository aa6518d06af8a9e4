/*
 * Lets a skill offer be drawn again from the same strategy, either by paying a resource cost or
 * after a successful ad spot. SetupOffer stores the strategy and cost, wires the buttons and lays
 * out the first offer; both ways then meet in Reroll. A subclass must set ResourceEventsExecutor
 * before a paid reroll can happen.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>An offer of skills that can be changed for another, at a price or for an ad.</summary>
public abstract class RerollingOfferPopup<TResult> : SkillOfferPopup<TResult> where TResult : class
{
    private ISelectSkillStrategy _selectSkillStrategy = null!;
    private BaseEventChooseData _rerollResourceCost = null!;

    public required ResourceActionButton RerollResourceActionButton { get; init; }
    public required SpotButtonController RerollAdsSpotButtonController { get; init; }

    protected GameResourceEventsExecutor ResourceEventsExecutor { get; set; } = null!;

    /// <param name="adsSpot">Null for an offer that no ad rerolls.</param>
    protected void SetupOffer(ISelectSkillStrategy strategy, BaseEventChooseData cost, string? adsSpot)
    {
        (_selectSkillStrategy, _rerollResourceCost) = (strategy, cost);
        RerollResourceActionButton.SetupButton(cost);
        RerollResourceActionButton.OnClick.Subscribe(_ => RerollForPrice()).AddTo(Disposers);

        RerollAdsSpotButtonController.Node.IsActive = adsSpot is not null;
        if (adsSpot is not null)
        {
            RerollAdsSpotButtonController.Initialize(adsSpot);
            RerollAdsSpotButtonController.SubscribeSuccess(() => Reroll("Ads")).AddTo(Disposers);
        }

        Offer(strategy);
    }

    /// <summary>
    /// Called once the new skills are laid out; the list is empty if the strategy gave none.
    /// </summary>
    protected virtual void OnRerolled(string rerollType, List<SkillSelectionData> skills) { }

    protected override void DeInitialize()
    {
        RerollResourceActionButton.Dispose();
        RerollAdsSpotButtonController.Dispose();
        base.DeInitialize();
    }

    private void RerollForPrice()
    {
        // Checked before the cost is executed, so a click after the pick charges nothing.
        if (IsDecided) return;

        ResourceEventsExecutor.Execute(_rerollResourceCost);
        Reroll("Currency");
        RerollResourceActionButton.SetupButton(_rerollResourceCost);
    }

    private void Reroll(string rerollType)
    {
        // An ad can succeed after a skill was picked, and the offer must then stay as it is. Offer
        // runs first, as the argument, so the hook receives the new skills.
        if (!IsDecided) OnRerolled(rerollType, Offer(_selectSkillStrategy));
    }
}
