/*
 * Drives a battle from set-up to result. RunBattleLoopAsync fills the shared state, plays rounds
 * until the battle is decided, pauses, raises the end hooks and cleans up. The verdict comes from
 * the side: a fighter's health change leads to CheckOnEndBattle, which sets the result and cancels
 * _destroyAnySideCts, and the loop notices through IsOver. The fields hold one battle at a time,
 * so a second run must not start before the first has returned.
 */
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Runs the run's battles, one at a time, round by round until a side falls or the rounds run out.</summary>
public sealed partial class BattleLoopRunner(
    ILazyPlayerInstanceProvider playerInstanceProvider,
    InBattleEventDamageHintsController damageHintsController,
    AttackAnnouncerHintsController attackAnnouncerHintsController) : IBattleEventStateProvider
{
    private readonly List<BaseUnit> _cacheUnits = new(5);
    /// <summary>
    /// Its order is the order of the enemies' turns, and its first entry is the player's target.
    /// </summary>
    private readonly List<EnemyUnit> _liveEnemiesUnits = new(4);
    private readonly ReactiveProperty<bool> _isBattleInProgress = new();
    private readonly ReactiveProperty<int> _currentRoundNumber = new();
    /// <summary>
    /// Replaced for each battle and disposed after it, so DecisiveToken is only to be read while a
    /// battle runs.
    /// </summary>
    private CancellationTokenSource _destroyAnySideCts = new();
    private BattleResult _battleResult;
    private IDisposable? _listenerCheckEndBattle;

    public ReadOnlyReactiveProperty<bool> IsBattleInProgress => _isBattleInProgress;

    public ReadOnlyReactiveProperty<int> CurrentRoundNumber => _currentRoundNumber;

    public int MaxRoundsCount { get; private set; }

    public PlayerUnit PlayerUnit => playerInstanceProvider.PlayerInstance;

    /// <summary>Fires when the battle is decided or called off, which may be in the middle of any health change.</summary>
    private CancellationToken DecisiveToken => _destroyAnySideCts.Token;

    private bool IsOver => _destroyAnySideCts.IsCancellationRequested;

    public async Task<BattleResult> RunBattleLoopAsync(
        BaseBattleEventConfig battleEventConfig, IReadOnlyList<EnemyUnit> liveEnemiesUnits, CancellationToken externalToken)
    {
        InitializeOnBattleStart(battleEventConfig, liveEnemiesUnits, externalToken);
        var units = GetPlayerAndLiveEnemiesUnits();
        foreach (var unit in units) unit.StartBattle();
        await BattleSkillsExecutor.ExecuteStartBattleAsync(units);

        for (_currentRoundNumber.Value = 1; _currentRoundNumber.Value <= MaxRoundsCount; _currentRoundNumber.Value++)
        {
            await DoRoundAsync(_currentRoundNumber.Value, externalToken);
            if (IsOver) break;
        }

        // A decided battle has already fired the decisive token, so this pause listens to the
        // external one. If that fires, the end hooks are skipped, but the clean-up still runs.
        await Wait.Seconds(battleEventConfig.DurationBeforeEndBattle, externalToken).SuppressCancellation();
        if (!externalToken.IsCancellationRequested)
        {
            units = GetPlayerAndLiveEnemiesUnits();
            foreach (var unit in units)
                unit.StatusEffectsContainer.ForEachEffect(static effect => effect.StatusEffectEndBattle());
            await BattleSkillsExecutor.ExecuteEndBattleAsync(units, _battleResult);
        }

        CleanupOnBattleEnd();
        return _battleResult;
    }

    private void InitializeOnBattleStart(
        BaseBattleEventConfig eventConfig, IReadOnlyList<EnemyUnit> liveEnemiesUnits, CancellationToken outToken)
    {
        // Observers of the round number read the limit, so it goes first.
        MaxRoundsCount = eventConfig.RoundsCount;
        _currentRoundNumber.Value = 1;
        _isBattleInProgress.Value = true;
        _liveEnemiesUnits.Clear();
        _liveEnemiesUnits.AddRange(liveEnemiesUnits);
        // Linked to the external token, so that calling the battle off also turns IsOver true. An
        // undecided battle then keeps the result None.
        _destroyAnySideCts = CancellationTokenSource.CreateLinkedTokenSource(outToken);
        _battleResult = BattleResult.None;

        var units = GetPlayerAndLiveEnemiesUnits();
        damageHintsController.InitializeOnBattleStart(units);
        _listenerCheckEndBattle = units
            .Select(unit => unit.Health.ChangedRxObs.DistinctUntilChanged())
            .Merge()
            .Subscribe(_ => CheckOnEndBattle());
        // Skills start after the health listener, so a health change that one causes while
        // starting is already judged.
        StartSkills(units);
    }

    /// <summary>The player first. Every call refills the same list.</summary>
    private List<BaseUnit> GetPlayerAndLiveEnemiesUnits()
    {
        _cacheUnits.Clear();
        _cacheUnits.Add(PlayerUnit);
        _cacheUnits.AddRange(_liveEnemiesUnits);
        return _cacheUnits;
    }

    /// <summary>Runs inside every health change. In the last round the first one decides, whatever it is.</summary>
    private void CheckOnEndBattle()
    {
        // The first verdict stands: a player who dies after the win has still won.
        if (_battleResult != BattleResult.None) return;

        if (PlayerUnit.IsAlive)
        {
            _liveEnemiesUnits.RemoveAll(static enemy => !enemy.IsAlive);
            // With a limit of 10 and two enemies, killing one in round 9 lets the battle go on. In
            // round 10 the same kill is a loss, because the other still stands.
            if (_liveEnemiesUnits.Count > 0 && _currentRoundNumber.Value < MaxRoundsCount) return;
        }

        _battleResult = PlayerUnit.IsAlive && _liveEnemiesUnits.Count == 0 ? BattleResult.Win : BattleResult.Lose;
        // The result is set first, since cancelling can resume waiting code at once.
        _destroyAnySideCts.Cancel();
    }

    private void CleanupOnBattleEnd()
    {
        _destroyAnySideCts.Dispose();
        _listenerCheckEndBattle?.Dispose();
        StopSkills();
        // Enemies that fell while the player lived have left this list and are not despawned here.
        // The health listener is already disposed, so nothing that happens to the rest is judged.
        foreach (var enemy in _liveEnemiesUnits) enemy.DeSpawn();
        _liveEnemiesUnits.Clear();
        damageHintsController.CleanupOnBattleEnd();
        _isBattleInProgress.Value = false;
    }
}
