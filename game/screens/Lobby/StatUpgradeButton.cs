/*
 * Keeps one stat's card in step with the player's upgrades and wallet. Construct must come before
 * Initialize, which fills in the fixed name and icon, draws the rest through Refresh and
 * subscribes to the provider. A click just asks the provider for the upgrade; the card redraws
 * when the provider reports the change. Between redraws, a wallet subscription switches the button
 * and colours as the balance moves.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.UI;

/// <summary>The card that shows one permanent stat and sells its next upgrade.</summary>
public sealed class StatUpgradeButton(StatType observedStat, LobbyStatUpgradeButtonConfig config) : Component
{
    /// <summary>
    /// Must match a trigger parameter in the animator of UpgradeEffect.
    /// </summary>
    public const string PlayEffectTrigger = "Play";

    /// <summary>
    /// Holds the subscription to the balance of the next upgrade's currency. Refresh replaces it,
    /// because both the currency and the cost can differ from one upgrade to the next.
    /// </summary>
    private readonly SerialDisposable _currencyDisposable = new();
    private PlayerStatsProvider _playerStatsProvider = null!;
    private ItemsViewsConfig _itemsViewsConfig = null!;
    private Wallet _wallet = null!;
    private ILocalizer _localizer = null!;

    public required Button UpgradeButton { get; init; }

    /// <summary>Shown in place of the price when this section has no more upgrades of the stat.</summary>
    public required Node SectionComplete { get; init; }

    public required Image StatIcon { get; init; }

    public required Label StatName { get; init; }

    public required Label CurrentStatValue { get; init; }

    public required Graphic PriceBg { get; init; }

    public required Image CostIcon { get; init; }

    public required Label Cost { get; init; }

    /// <summary>Takes the number of upgrades bought in this section.</summary>
    public required string LevelLabelTextId { get; init; }

    public required Label LevelLabel { get; init; }

    /// <summary>Answers to <see cref="PlayEffectTrigger"/>.</summary>
    public required Animator UpgradeEffect { get; init; }

    public void Construct(
        PlayerStatsProvider playerStatsProvider, ItemsViewsConfig itemsViewsConfig, Wallet wallet, ILocalizer localizer)
    {
        (_playerStatsProvider, _itemsViewsConfig) = (playerStatsProvider, itemsViewsConfig);
        (_wallet, _localizer) = (wallet, localizer);
    }

    public void Initialize()
    {
        var view = _itemsViewsConfig.GetStatItemViewData(observedStat);
        StatName.Text = _localizer.Translate(view?.LobbyTitlekey ?? "");
        StatIcon.Sprite = view?.Icon;
        Refresh();

        // SectionCompleted is not filtered by stat, so this card redraws even when another stat's
        // purchase ends the section. The debounce folds signals that arrive together, such as the
        // last upgrade and the section's end, into one redraw and one effect.
        _playerStatsProvider.StatChanged.Where(change => change.StatType == observedStat).AsUnitObservable()
            .Merge(_playerStatsProvider.SectionCompleted)
            .DebounceFrame(1)
            .Subscribe(_ =>
            {
                Refresh();
                UpgradeEffect.SetTrigger(PlayEffectTrigger);
            })
            .DisposeWith(Node);
        UpgradeButton.Clicked.Subscribe(_ => _playerStatsProvider.Upgrade(observedStat)).DisposeWith(Node);
    }

    /// <summary>
    /// The other subscriptions are tied to the node; this one is not, and has to be ended here.
    /// </summary>
    protected override void OnDestroy() => _currencyDisposable.Dispose();

    private void Refresh()
    {
        // Dropped before anything is drawn: when no upgrade is left the method returns early, and
        // a live subscription would let the next balance change enable the button again at the old
        // price.
        _currencyDisposable.Disposable = null;
        var upgrade = _playerStatsProvider.UpgradesCache[observedStat];
        CostIcon.Node.IsActive = Cost.Node.IsActive = upgrade.HasNextValue;
        SectionComplete.IsActive = !upgrade.HasNextValue;
        CurrentStatValue.Text = upgrade.CurrentValue.Printed();
        CurrentStatValue.Color = upgrade.HasNextValue ? config.DefaultStatValueColor : config.SectionCompleteStatValueColor;
        LevelLabel.Text = _localizer.Translate(LevelLabelTextId, _playerStatsProvider.GetUpgradesCount(observedStat));
        // With no next cost there is no balance to watch, so ShowAffordable won't run and the
        // button is switched off here.
        if (!upgrade.HasNextValue)
        {
            UpgradeButton.Interactable = false;
            return;
        }

        CostIcon.Sprite = _itemsViewsConfig.GetCurrencyItemViewData(upgrade.NextCurrency)?.Icon;
        Cost.Text = upgrade.NextCost.Printed();
        // The lambda keeps the upgrade read above, so balances are compared with the cost on
        // display. An exact match is enough: a cost of 100 is affordable with 100 in the wallet.
        _currencyDisposable.Disposable =
            _wallet.GetConsumable(upgrade.NextCurrency).Subscribe(balance => ShowAffordable(upgrade.NextCost <= balance));
    }

    private void ShowAffordable(bool isAffordable)
    {
        UpgradeButton.Interactable = isAffordable;
        Cost.Color = isAffordable ? config.DefaultCostColor : config.NotEnoughCostColor;
        PriceBg.Color = isAffordable ? config.DefaultPriceBgColor : config.NotEnoughPriceBgColor;
    }
}

/// <summary>The colours of a <see cref="StatUpgradeButton"/>.</summary>
public sealed record LobbyStatUpgradeButtonConfig(
    Color DefaultCostColor, Color NotEnoughCostColor,
    Color DefaultPriceBgColor, Color NotEnoughPriceBgColor,
    Color DefaultStatValueColor, Color SectionCompleteStatValueColor);
