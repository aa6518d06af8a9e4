/*
 * Starts the parts of the run's screen and ends them with it. Construct stores the services, then
 * Initialize starts what can be shown at once, while the health and power bars wait in a task of
 * their own until the player exists. DeInitialize disposes the containers, the day bar and the
 * rounds counter; the bars for level, money, health and power tie their subscriptions to their
 * nodes instead.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.UI;

/// <summary>What stays on screen for a whole run: the bars, the feed, the buttons and the way to the pause.</summary>
public sealed class BattleScreen : Panel
{
    private ILazyPlayerInstanceProvider _lazyPlayerInstanceProvider = null!;
    private BattleExpProvider _battleExpProvider = null!;
    private BattleWalletProvider _battleWalletProvider = null!;
    private LevelExperienceConfig _levelExperienceConfig = null!;
    private IPanelLoader<SkillsPausePopup> _settingsPanelLoader = null!;

    public required BattleExpProgressBar BattleExpProgressBar { get; init; }
    public required BattleHpProgressBar BattleHpProgressBar { get; init; }
    public required BattlePureStatProgressBar BattlePowerStatProgressBar { get; init; }
    public required BattleCurrencyProgressBar BattleMoneyProgressBar { get; init; }
    public required ButtonsContainer ButtonsContainer { get; init; }
    public required DialogsContainer DialogsContainer { get; init; }
    public required SkillsPinsContainerView SkillsPinsContainerView { get; init; }
    public required Button PauseButton { get; init; }
    public required BattleSessionProgressBar BattleSessionProgressBar { get; init; }
    public required BattleEventRoundsCounter BattleRoundsCounter { get; init; }

    /// <summary>
    /// Has to come before Initialize, which hands these services on to the bars.
    /// </summary>
    public void Construct(ILazyPlayerInstanceProvider lazyPlayerInstanceProvider, BattleExpProvider battleExpProvider,
        BattleWalletProvider battleWalletProvider, LevelExperienceConfig levelExperienceConfig,
        IPanelLoader<SkillsPausePopup> settingsPanelLoader)
    {
        (_lazyPlayerInstanceProvider, _settingsPanelLoader) = (lazyPlayerInstanceProvider, settingsPanelLoader);
        (_battleExpProvider, _levelExperienceConfig) = (battleExpProvider, levelExperienceConfig);
        _battleWalletProvider = battleWalletProvider;
    }

    protected override void Initialize()
    {
        base.Initialize();
        BattleExpProgressBar.Initialize(_battleExpProvider, _levelExperienceConfig, Localizer);
        BattleMoneyProgressBar.Initialize(_battleWalletProvider, Localizer);
        Disposers.Add(PauseButton.Clicked.Subscribe(_ => ShowPause().Forget()));
        // This also publishes the container as the run's buttons spawner, which services may be
        // waiting for.
        ButtonsContainer.Initialize();
        SkillsPinsContainerView.Initialize().Forget();
        BattleSessionProgressBar.Initialize();
        BattleRoundsCounter.Initialize();
        // Not awaited, because the player may not exist yet and the rest of the screen should not
        // wait for him.
        InitializePureStatsProgressBars().Forget();
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        SkillsPinsContainerView.Dispose();
        ButtonsContainer.Dispose();
        DialogsContainer.Dispose();
        BattleSessionProgressBar.Dispose();
        BattleRoundsCounter.Dispose();
    }

    private async Task InitializePureStatsProgressBars()
    {
        // Ties the wait to the life of this node, so that it does not outlast the screen.
        var token = Node.DestroyToken;
        await _lazyPlayerInstanceProvider.WaitForPlayerToBeInstantiated(token);
        // If the screen went away during the wait, there are no bars left to fill.
        if (token.IsCancellationRequested) return;

        var player = _lazyPlayerInstanceProvider.PlayerInstance;
        // Only now can health and stats be read, since both belong to the player instance.
        BattleHpProgressBar.Initialize(player.Health, Localizer);
        BattlePowerStatProgressBar.Initialize(player.StatsContainer, Localizer);
    }

    private async Task ShowPause()
    {
        var popup = await _settingsPanelLoader.LoadPanel();

        // A second click can come while the popup is still loading.
        if (popup.State.CurrentValue == PanelState.Hide) popup.Show();
    }
}
