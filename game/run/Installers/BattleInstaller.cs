/*
 * Registers the objects that make up one run with the container: saved progress, level scrolling,
 * event executors, skills, resource handling, hints and debug entries. InstallBindings only calls
 * the Bind helpers one after another, and their sequence carries meaning because construction
 * follows it. The run's profile comes first, since BattleProfileInitializer fills or repairs it in
 * its constructor and later objects read the result. Where initialisation has to differ from the
 * order of binding, explicit numbers set it. A new binding belongs after whatever must have done
 * its work before it is built.
 */
using Ostrel.Runtime.Cheats;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.BattleProgress;
using Ostrel.Runtime.Game.Conditions;
using Ostrel.Runtime.Game.Events;
using Ostrel.Runtime.Game.Events.Executors;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Installers;

/// <summary>Everything that lives for one run. Objects are made and initialised in the order they are bound.</summary>
public sealed class BattleInstaller(CameraFrustumHelper cameraFrustumHelper) : IInstaller
{
    public void InstallBindings(Container container)
    {
        BindInitializableExecutionOrder(container);
        // Has to stay ahead of the helpers below. With no run in progress, the constructor of
        // BattleProfileInitializer writes starting money, health and stats into the profile; with
        // one, it clamps the saved values. An object built before that could read stale data.
        BindBattleProgressDataControls(container);
        BindUtils(container);
        BindUnitSpawners(container);
        BindLevelGeneration(container);
        BindStatsProviders(container);
        BindEventExecutors(container);
        BindSessionFlowControls(container);
        BindSkills(container);
        BindFactories(container);
        BindGameResourceEventExecutor(container);
        BindUnitHintViewControllers(container);
        BindCheats(container);
        container.Bind<SkillView.Factory>().AsInterfacesAndSelf();
        container.Bind<BattlePauseHandler>().AsInterfaces();
    }

    private static void BindInitializableExecutionOrder(Container container)
    {
        // The lowest number goes first: profile, enemy skills, player spawner. Without the numbers
        // the spawner would precede EnemyAvailableSkillsProvider, because BindUnitSpawners runs
        // before BindSkills. They rank Initialize calls, not constructors, so
        // BattleProfileInitializer, whose Initialize is empty, still depends on being bound early.
        container.SetInitializationOrder<BattleProfileInitializer>(-3);
        container.SetInitializationOrder<EnemyAvailableSkillsProvider>(-2);
        container.SetInitializationOrder<PlayerUnit.Spawner>(-1);
    }

    private static void BindBattleProgressDataControls(Container container)
    {
        container.Bind<BattleProfileInitializer>().AsInterfaces();
        // Notes the record day in a field while it is constructed, and IsMaxDayNewRecord compares
        // against that number. Built late, after a day has been saved, it would take the new
        // record for the old one.
        container.Bind<BattleProfileUpdater>();
        container.Bind<PlayerUnitProgressDataWriter>().AsInterfaces();
    }

    private static void BindUtils(Container container)
    {
        container.BindModuleCancellationTokenSource();
        container.Bind<MonoPoolsManager>().AsInterfacesAndSelf();
        container.Bind<GameConditionsController>().AsInterfacesAndSelf();
    }

    private static void BindUnitSpawners(Container container)
    {
        container.Bind<PlayerUnit.Spawner>().AsInterfaces();
        container.Bind<EnemyUnit.Factory>();
    }

    /// <summary>
    /// An instance method, unlike the other helpers, because it reads cameraFrustumHelper from the
    /// primary constructor. That object already exists, so it is bound as an instance instead of
    /// being built by the container.
    /// </summary>
    private void BindLevelGeneration(Container container)
    {
        container.BindInstance(cameraFrustumHelper).AsInterfacesAndSelf();
        container.Bind<LevelChunksSpawner>().AsInterfaces();
        container.Bind<LevelChunksScrollHandler>().AsInterfaces();
        container.Bind<EventObjectsScrollHandler>().AsInterfaces();
        container.Bind<EventEnemiesScrollHandler>().AsInterfaces();
        container.Bind<BackdropScrollHandler>().AsInterfaces();
        container.Bind<LevelScrollController>().AsInterfacesAndSelf();
        container.Bind<BattleEventRewardsProcessor>().AsInterfacesAndSelf();
    }

    private static void BindStatsProviders(Container container)
    {
        container.Bind<BattleExpProvider>().AsInterfacesAndSelf();
        // Bound as itself too, because GameResourceEventsExecutor and the level-end popups ask for
        // the concrete class.
        container.Bind<BattleWalletProvider>().AsInterfacesAndSelf();
    }

    private static void BindEventExecutors(Container container)
    {
        container.Bind<EventExecutorLevelUpDecorator>();
        BindExecutor<AngelEventExecutor>();
        BindExecutor<BattleEventExecutor>();
        BindExecutor<BossBattleEventExecutor>();
        BindExecutor<CatRescueEventExecutor>();
        BindExecutor<DiabloEventExecutor>();
        BindExecutor<HospitalEventExecutor>();
        BindExecutor<LuckyWheelEventExecutor>();
        BindExecutor<ScratcherEventExecutor>();
        BindExecutor<StockExchangeEventExecutor>();
        BindExecutor<TextEventExecutor>();
        // Bound without BindExecutor, so it is not reserved for the facade and can also be
        // requested by its own class.
        container.Bind<LevelUpEventExecutor>().AsInterfacesAndSelf();
        container.Bind<EventsExecutorFacade>();

        // Offers an executor through its interfaces, and to EventsExecutorFacade alone. An
        // executor that other classes must receive has to be bound separately.
        void BindExecutor<T>() where T : class, IEventExecutor =>
            container.Bind<T>().AsInterfaces().OnlyFor<EventsExecutorFacade>();
    }

    private static void BindSessionFlowControls(Container container)
    {
        // BattleProfileInitializer takes this in its constructor to learn TotalDaysCount, so it is
        // needed before its own turn comes. Its construction therefore must not rely on a run that
        // has already been set up.
        container.Bind<BattleLevelConfigProvider>();
        container.Bind<BattleLevelEventsPicker>();
        container.Bind<LazyLevelReferencesProvider>().AsInterfaces();
        container.Bind<DayProvider>().AsInterfacesAndSelf();
        container.Bind<BattleModuleSessionController>().AsInterfaces();
    }

    private static void BindSkills(Container container)
    {
        container.Bind<PlayerAvailableSkillsProvider>().AsInterfacesAndSelf();
        container.Bind<EnemyAvailableSkillsProvider>().AsInterfacesAndSelf();
        container.Bind<SkillsFactory>();
        container.Bind<SelectSkillStrategyExecutorFactory>();
        container.Bind<SkillsDataProvider>().AsInterfacesAndSelf();
        container.Bind<SkillVfxFactory>().AsInterfacesAndSelf();
    }

    private static void BindFactories(Container container)
    {
        container.Bind<StatusEffectsFactory>();
        container.Bind<BossChest.Factory>();
        container.Bind<DialogueReward.Factory>();
        container.Bind<BaseDialogueMessage.Factory>();
        container.Bind<HintViewsFactory>().AsInterfacesAndSelf();
    }

    private static void BindGameResourceEventExecutor(Container container)
    {
        container.Bind<BattleLoopRunner>().AsInterfacesAndSelf();
        container.Bind<GameResourceEventsHandlersFactory>();
        container.Bind<GameResourceEventsExecutor>();
    }

    private static void BindUnitHintViewControllers(Container container)
    {
        container.Bind<InBattleEventDamageHintsController>();
        container.Bind<NonBattlePlayerHintsController>().AsInterfacesAndSelf();
        container.Bind<AttackAnnouncerHintsController>();
    }

    private static void BindCheats(Container container)
    {
        container.Bind<SkillsCheats>().As<IDebugEntry>();
        container.Bind<BattleCheats>().As<IDebugEntry>();
        // Restricted to SkillsCheats so that this "cheats" variant of SkillsDropConfig is not
        // handed to other classes that ask for the same type.
        container.BindInstance(TuningData.Get<SkillsDropConfig>("cheats")).OnlyFor<SkillsCheats>();
    }
}
