/*
 * Adapts a fighter to pooling, so that one object lives many lives. Creation wires up the base
 * components once; each spawn then stores the pool and InitializeOnSpawn resets stats, health and
 * skills. Death or an outside caller ends the life through DeSpawn, and only destruction releases
 * the base components. Factory joins the spawn and the reset, so its callers get a unit that is
 * ready to fight.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>A pooled opponent. It goes back to its pool when its death clip ends, or alive when the battle does.</summary>
[PoolSize(2, 4)]
public class EnemyUnit(UnitBody body, UnitAttackStyle attack, UnitAnimationController animator)
    : BaseUnit(body, attack), IMonoPoolable
{
    /// <summary>
    /// Shared by all enemies, for both the active and the archived skills, so it must stay empty.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, int> NoSkills = new Dictionary<string, int>();

    /// <summary>
    /// Set only while the enemy is out of its pool, which lets DeSpawn reject a second return.
    /// </summary>
    private MonoPool? _sourcePool;

    public override UnitAnimationController Animator => animator;

    Component IMonoPoolable.Component => this;

    bool IMonoPoolable.ShouldBeInjected => true;

    /// <summary>Starts a life at full health and without skills.</summary>
    public void InitializeOnSpawn(
        SkillsFactory skillsFactory, IReadOnlyCollection<StatConfigValue> stats, EnemyAvailableSkillsProvider skillsProvider)
    {
        // The stats must come before the health, which is clamped to a maximum that they supply. A
        // reused enemy may pass through 0 health here; the debounce in BaseUnit hides that as long
        // as the full value follows in the same frame.
        InnerStatsContainer.SetInitialStatValues(stats);
        PlayIdle();
        InnerHealth.SetInitialValue((int)StatsContainer.GetStatCurrentValue(StatType.MaxHealth));
        InnerSkillsContainer.Initialize(this, NoSkills, NoSkills, [], skillsFactory, skillsProvider);
        ChangeVisibilityHealthBar(true);
        SetWeaponActive(true);
    }

    public void DeSpawn()
    {
        (_sourcePool ?? throw new InvalidOperationException($"'{Node}' is in its pool already")).Despawn(this);
        InnerSkillsContainer.ClearForPool();
    }

    void IMonoPoolable.OnCreated() => InitializeBaseComponents();

    void IMonoPoolable.OnSpawned(MonoPool pool) => _sourcePool = pool;

    /// <summary>
    /// Skills are disposed at the end of each life and again on destruction, so their container has
    /// to bear repeated disposal and a new Initialize afterwards. The last call frees anyone still
    /// waiting for a hit clip that the pool cut off.
    /// </summary>
    void IMonoPoolable.OnDeSpawned()
    {
        _sourcePool = null;
        InnerSkillsContainer.Dispose();
        StatusEffectsContainer.Dispose();
        StopWaitingForHitAnimation();
    }

    void IMonoPoolable.OnDestroyed() => DisposeBaseComponents();

    protected override void OnDeadAnimationCompleted() => DeSpawn();

    /// <summary>Takes enemies from their pools, ready to fight.</summary>
    public sealed class Factory(
        MonoPoolsManager poolsManager, SkillsFactory skillsFactory, EnemyAvailableSkillsProvider availableSkillsProvider)
    {
        public EnemyUnit Create(
            ITemplate<EnemyUnit> template,
            IReadOnlyCollection<StatConfigValue> initialStats,
            Vector3 position,
            Quaternion rotation,
            Node? parent)
        {
            var enemy = poolsManager.Spawn(template, position, rotation, parent);
            enemy.InitializeOnSpawn(skillsFactory, initialStats, availableSkillsProvider);
            return enemy;
        }
    }
}
