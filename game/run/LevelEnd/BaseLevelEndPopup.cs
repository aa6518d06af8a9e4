/*
 * Shared ending for the victory and defeat popups. Construct receives the services and registers a
 * save that follows Initialize; Initialize lets the subclass bank the money through SetupRewards,
 * fills the labels, arms the button and finally clears the run. The clearing comes last because
 * the steps before it still read the run's data. DeInitialize gives the reward slot back.
 */
using System.Globalization;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.BattleProgress;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.LevelEnd;

/// <summary>The end of a life. Showing it is what closes the run: the money is banked and the saved run is cleared.</summary>
public abstract class BaseLevelEndPopup(LevelEndView view) : Popup
{
    private ItemsViewsConfig _itemsViewsConfig = null!;
    private MonoPoolsManager _poolsManager = null!;
    private ItemSlot? _spawnedItemView;

    protected BattleLevelConfigProvider LevelConfigProvider { get; private set; } = null!;

    protected BattleProfileUpdater ProfileUpdater { get; private set; } = null!;

    protected BattleWalletProvider RunWallet { get; private set; } = null!;

    /// <summary>
    /// Read from the wallet at each use, not remembered; VictoryPopup reads it for display before
    /// it transfers the money.
    /// </summary>
    protected int RunMoney => RunWallet.GetBalance(Currency.Money)!.CurrentValue;

    public void Construct(
        ItemsViewsConfig itemsViewsConfig,
        MonoPoolsManager poolsManager,
        BattleLevelConfigProvider levelConfigProvider,
        BattleProfileUpdater profileUpdater,
        BattleWalletProvider battleWalletProvider,
        ProfileService profileService)
    {
        _itemsViewsConfig = itemsViewsConfig;
        _poolsManager = poolsManager;
        LevelConfigProvider = levelConfigProvider;
        ProfileUpdater = profileUpdater;
        RunWallet = battleWalletProvider;

        // Runs right after Initialize. Were the money saved without the cleared run, the run could be resumed and banked again.
        AddInitializer(() =>
        {
            profileService.Save();
            return Task.CompletedTask;
        });
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Must precede the clearing below, since DefeatPopup picks its share by IsMaxDayNewRecord,
        // which is computed from the profile.
        SetupRewards();
        Write(view.CurrentDay, ProfileUpdater.LastDayNumber);
        // VictoryPopup resets the record only after this method returns, so the label still shows
        // the record reached.
        Write(view.MaxDay, ProfileUpdater.MaxDayNumber);
        // LevelIndex counts from zero: index 0 is shown as chapter 1.
        Write(view.Chapter, LevelConfigProvider.LevelIndex + 1);
        Write(view.Header);
        Write(view.DaysHeader);
        Write(view.MaxDaysHeader);

        view.SpotButtonController.Initialize(view.ContinueSpotName);
        // Take(1) lets only the first completed call close the popup; the subscription ends with
        // the node.
        view.SpotButtonController.OnSpotCalledComplete.Take(1).Subscribe(_ => HideByCloseButton()).DisposeWith(Node);
        ProfileUpdater.ClearBattleProgressData();
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        // Null when no reward was spawned. Clearing the field afterwards keeps a second call from
        // returning the same slot twice.
        _spawnedItemView?.DeSpawn();
        _spawnedItemView = null;
    }

    /// <summary>Banks the run's money and shows how much that was.</summary>
    protected abstract void SetupRewards();

    /// <summary>
    /// Only the latest slot is remembered, so call this once per showing; DeInitialize would not
    /// return an earlier one.
    /// </summary>
    protected void SpawnReward(Currency currency, int amount)
    {
        _spawnedItemView = _poolsManager.Spawn(view.ItemSlotTemplate, view.RewardsRoot);
        _spawnedItemView.Setup(
            _itemsViewsConfig.GetCurrencyItemViewData(currency)?.Icon, amount.ToString(CultureInfo.InvariantCulture));
        Write(view.Rewards);
    }

    protected void SetRewardsActive(bool isActive) => view.Rewards.Label.Node.IsActive = isActive;

    private void Write((Label Label, string Key) text, params object[] args) =>
        text.Label.Text = Localizer.Translate(text.Key, args);
}
