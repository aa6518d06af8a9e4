/*
 * Waits for the player to exist, then follows the battle state. When no battle is running it
 * records the money and experience as baselines and subscribes to stats, health, money and
 * experience; when one starts it drops those subscriptions. Each handler works out a delta and an
 * icon, and ShowHint turns them into an icon hint over the player.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Between battles, shows the changes of the player's money, experience, health and stats over their head.</summary>
public sealed class NonBattlePlayerHintsController(
    NonBattlePlayerHintsConfig config,
    IBattleEventStateProvider battleEventStateProvider,
    ModuleCancellationTokenSource lifecycleCts,
    ILazyPlayerInstanceProvider playerInstanceProvider,
    BattleWalletProvider wallet,
    BattleExpProvider expProvider,
    ItemsViewsConfig itemsViewsConfig,
    HintViewsFactory hintViewsFactory) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = new(4);
    /// <summary>
    /// Kept apart from the collection above, which is cleared on each change of state and would
    /// otherwise end the subscription that reports those changes.
    /// </summary>
    private IDisposable? _battleStateDisposable;
    private int _previousPlayerBalance;
    private int _previousPlayerExp;

    public void Initialize() => FollowBattleStateAsync(lifecycleCts.Token).Forget();

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        _battleStateDisposable?.Dispose();
    }

    private async Task FollowBattleStateAsync(CancellationToken token)
    {
        await playerInstanceProvider.WaitForPlayerToBeInstantiated(token);
        // The wait can end through cancellation; nothing may be subscribed then.
        if (token.IsCancellationRequested) return;

        _battleStateDisposable = battleEventStateProvider.IsBattleInProgress.Subscribe(OnBattleStateChanged);
    }

    private void OnBattleStateChanged(bool isInBattle)
    {
        // Runs for both states: it silences the hints when a battle starts, and keeps a repeated
        // "not in battle" from subscribing twice.
        _compositeDisposable.Clear();
        if (isInBattle) return;

        var player = playerInstanceProvider.PlayerInstance;
        var balance = wallet.GetBalance(Currency.Money)!;
        // The baselines are taken anew after each battle, so what changed during it is not shown
        // as one late hint. If 100 became 130 in battle, a later fall to 120 shows -10, not +20.
        _previousPlayerBalance = balance.CurrentValue;
        _previousPlayerExp = expProvider.TotalPlayerExperience;
        _compositeDisposable.Add(player.StatsContainer.StatChanged.Subscribe(OnPlayerStatChanged));
        _compositeDisposable.Add(player.Health.ChangedRxObs.Subscribe(OnPlayerHealthChanged));
        // Skip(1) drops the value delivered on subscribing, which equals the baseline and would
        // show a "0".
        _compositeDisposable.Add(balance.Skip(1).Subscribe(OnPlayerMoneyChanged));
        // The emitted value is ignored, since the delta is taken from TotalPlayerExperience; that
        // total must already be updated when CurrentExp emits.
        _compositeDisposable.Add(expProvider.CurrentExp.Skip(1).Subscribe(_ => OnPlayerExpChanged()));
    }

    private void OnPlayerStatChanged(StatChangeData change)
    {
        var caption = change.Type switch
        {
            StatType.MaxHealth => config.MaxTextId,
            StatType.CriticalHitChance or StatType.CriticalHitDamage => config.CritTextId,
            _ => null,
        };
        // Stats without a caption pass null, and a stat without view data still shows its number,
        // with no icon.
        ShowHint(change.Delta, itemsViewsConfig.GetStatItemViewData(change.Type)?.Icon, caption);
    }

    private void OnPlayerHealthChanged(HealthChangeData change)
    {
        if (change.IsExternal) ShowHint(change.Delta, itemsViewsConfig.HealthViewData.Icon);
    }

    private void OnPlayerMoneyChanged(int balance)
    {
        // The stream carries balances, not changes, so the baseline must move on after each hint
        // for the next delta to be right.
        ShowHint(balance - _previousPlayerBalance, itemsViewsConfig.GetCurrencyItemViewData(Currency.Money)?.Icon);
        _previousPlayerBalance = balance;
    }

    private void OnPlayerExpChanged()
    {
        ShowHint(expProvider.TotalPlayerExperience - _previousPlayerExp, itemsViewsConfig.ExpViewData.Icon);
        _previousPlayerExp = expProvider.TotalPlayerExperience;
    }

    private void ShowHint(float delta, Sprite? icon, string? captionKey = null)
    {
        // A delta of 0 takes the negative colour.
        var color = delta > 0 ? config.PositiveDeltaColor : config.NegativeDeltaColor;
        var spots = playerInstanceProvider.PlayerInstance.HintViewPositionProvider;
        hintViewsFactory.CreateIconHintView(
            config.HintViewId, captionKey, icon, delta, color, 1, spots.GetNextPosition(), spots.ItemsRoot);
    }
}
