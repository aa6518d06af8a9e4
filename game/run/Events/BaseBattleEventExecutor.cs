/*
 * Plays a day's fight inside the road sequence of announcing, scrolling and playing.
 * SpawnAndScrollAsync creates the enemies, keeps them in a buffer and scrolls to the distance that
 * the placer returns; WaitForEventResult then hands the same buffer to the battle loop. The buffer
 * links the two steps, so the spawn has to come first. Construct must have run before a day is
 * played.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Road;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>A day with a fight: a win pays its rewards and goes on, and anything else loses the run.</summary>
public abstract class BaseBattleEventExecutor<T> : BaseRoadEventExecutor<T> where T : BaseBattleEventConfig
{
    /// <summary>
    /// Filled by the spawn and read by the battle loop, so its content has to stay as it is until
    /// the loop ends.
    /// </summary>
    private readonly List<EnemyUnit> _enemiesUnitsBuffer = [];
    private ILevelEnemiesPlacer _enemiesLevelPlacer = null!;
    private EnemyUnit.Factory _enemyFactory = null!;
    private ILocalizer _localizer = null!;
    private IBattleEventRewardsProcessor _battleEventRewardsProcessor = null!;
    private ILazyPlayerInstanceProvider _lazyPlayerInstanceProvider = null!;
    private BattleLoopRunner _battleLoopRunner = null!;

    protected T EventConfig => EventData;

    public void Construct(
        ILevelEnemiesPlacer enemiesLevelPlacer,
        EnemyUnit.Factory enemyFactory,
        ILocalizer localizer,
        IBattleEventRewardsProcessor battleEventRewardsProcessor,
        ILazyPlayerInstanceProvider lazyPlayerInstanceProvider,
        BattleLoopRunner battleLoopRunner)
    {
        _enemiesLevelPlacer = enemiesLevelPlacer;
        _enemyFactory = enemyFactory;
        _localizer = localizer;
        _battleEventRewardsProcessor = battleEventRewardsProcessor;
        _lazyPlayerInstanceProvider = lazyPlayerInstanceProvider;
        _battleLoopRunner = battleLoopRunner;
    }

    protected override Task ShowStartText(EventLuckType eventLuckType) => DialogSpawner.SpawnBattleMessageAsync(
        EventConfig.GetStartDialogTextId(), Token, null, _localizer.Translate(EventConfig.EnemyNameId));

    protected override Task SpawnAndScrollAsync()
    {
        // One executor can play several fights, so the enemies of the last one are dropped first.
        _enemiesUnitsBuffer.Clear();
        List<Vector3> offsets = [];
        foreach (var (index, data) in EventConfig.EnemiesData.Index())
        {
            // The origin is provisional: the offsets go to the placer after the loop, when the
            // whole group is known.
            var enemy = _enemyFactory.Create(
                data.EnemyTemplate, data.InitialEnemyEnemyStats, Vector3.Zero, Quaternion.Identity, null);
            foreach (var skillId in data.EnemySkillsActive) enemy.SkillsContainer.ActivateSkill(skillId);
            enemy.Node.Name = $"{data.EnemyTemplate.Name} {index}";
            _enemiesUnitsBuffer.Add(enemy);
            // An enemy and its offset share an index, so a pass must add exactly one entry to both
            // lists.
            offsets.Add(data.EnemyPositionOffsetsFromRoadCenter);
        }

        var distance = _enemiesLevelPlacer.PlaceEventEnemies(_enemiesUnitsBuffer, offsets);
        return LevelScrollController.ScrollToCoordAndStopAsync(distance, EventConfig.IsSprint);
    }

    protected override async Task<EventResult> WaitForEventResult()
    {
        var player = _lazyPlayerInstanceProvider.PlayerInstance;
        player.ChangeVisibilityHealthBar(true);
        player.PlayIdle();
        var outcome = await _battleLoopRunner.RunBattleLoopAsync(EventConfig, _enemiesUnitsBuffer, Token);
        // Checked before the outcome is judged, so that a run that ended under the fight is not
        // counted as a defeat.
        if (Token.IsCancellationRequested) return EventResult.Canceled;

        player.ChangeVisibilityHealthBar(false);

        // A battle that ends undecided is lost, or the run would have no way on.
        if (outcome == BattleResult.Win) PayRewards();
        else DialogSpawner.SpawnSmallMessageAsync(EventConfig.LoseEndDialogTextId, Token).Forget();

        // Comes after PayRewards has read the collected rewards, and runs after a loss too, so
        // that nothing is carried into the next fight.
        _battleEventRewardsProcessor.ResetRewards();
        return outcome == BattleResult.Win ? EventResult.ContinueLevel : EventResult.LoseLevel;
    }

    /// <summary>
    /// Joins the rewards held by the processor with the fixed ones of the config and aggregates
    /// them before paying. The same aggregated list goes to the message, so the player reads what
    /// was handed over for payment.
    /// </summary>
    private void PayRewards()
    {
        List<BaseEventChooseData> earned = [];
        _battleEventRewardsProcessor.GetConvertedRewardsNonAlloc(earned);
        earned.AddRange(EventConfig.Rewards);
        var rewards = GameResourceEventsExecutor.AggregateRewards(earned);
        GameResourceEventsExecutor.Execute(rewards);
        DialogSpawner.SpawnSmallMessageAsync(EventConfig.WinEndDialogTextId, Token, rewards).Forget();
    }
}

/// <summary>The ordinary fight.</summary>
public sealed class BattleEventExecutor : BaseBattleEventExecutor<BattleEventConfig>;
