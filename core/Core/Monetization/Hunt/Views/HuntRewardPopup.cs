/*
 * Builds one reward view per currency and dropped item when the popup initialises. Construct and
 * SetRewards must both come before that, since the loot is read only then; without loot, just the
 * texts are set.
 */
namespace Qel.Core;

/// <summary>Shows what a hunt has brought: its two currencies, then its items.</summary>
public sealed class HuntRewardPopup(Label tapText, Label titleText, Node itemsRoot) : Popup
{
    private IReadOnlyList<IHuntItemPrefabProvider> _providers = [];
    private CurrentDropModel? _loot;

    public string TapKey { get; init; } = "tap_to_close";

    public string TitleKey { get; init; } = "hunt_reward_title";

    public void Construct(IReadOnlyList<IHuntItemPrefabProvider> providers) => _providers = providers;

    /// <summary>Before the show.</summary>
    public void SetRewards(CurrentDropModel loot) => _loot = loot;

    protected override void Initialize()
    {
        tapText.Text = Localizer.Translate(TapKey);
        titleText.Text = Localizer.Translate(TitleKey);
        if (_loot is not null)
        {
            AddView(_loot.FirstCurrency, _loot.FirstCurrencyAmount);
            AddView(_loot.SecondCurrency, _loot.SecondCurrencyAmount);
            foreach (var item in _loot.DroppedItems) AddView(item.ItemId, item.Amount);
        }

        base.Initialize();
    }

    private void AddView(string id, int amount)
    {
        // GetElement creates the view as it answers, so the loop stops at the first success;
        // asking further could show the same reward twice. An id that all providers refuse adds
        // nothing.
        foreach (var provider in _providers)
            if (provider.GetElement(id, amount, itemsRoot) is not null) return;
    }
}
