/*
 * Sets up fights with chosen health, power, money and skills while using the game's own battle
 * code. The constructor loads a scene of its own, fills a container with configs and battle
 * services, and spawns the hero. A test then teaches skills, adds foes and fights; StartFight only
 * begins a battle, and it moves on as the game is stepped, which Finish does until the end. Foes
 * are forgotten after each fight, while the hero lives as long as the arena. Disposing unloads the
 * scene, and with it goes everything tied to the stage.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Ostrel.Runtime.Utils.Pools;
using R3;

namespace Plenvara.Tests.Game;

/// <summary>
/// A bare stage for fights on top of the running game: the real fighters and effects, with a test's own numbers.
/// </summary>
internal sealed class Arena : IDisposable
{
    private readonly HeadlessGame _game;
    private readonly Container _container;
    private readonly Node _stage = new("Stage");
    /// <summary>
    /// Cancelled when the stage goes, which also ends a fight that was started without a token of
    /// its own.
    /// </summary>
    private readonly ModuleCancellationTokenSource _module = new();
    /// <summary>
    /// The order of adding gives each foe its place on the stage and its letter in Hints.
    /// </summary>
    private readonly List<EnemyUnit> _foes = [];

    /// <param name="pool">The skills there are; <see cref="TestSkills"/> without one.</param>
    public Arena(
        HeadlessGame game, PlayerBattleProgressData saved, SkillsPoolConfig? pool = null, SkillsNestingConfig? nesting = null)
    {
        _game = game;
        // Takes the parent of the game's container, not that container itself, so the bindings
        // below stand beside the game's own and do not mix with them.
        _container = new Container(game.Resolve<Container>().Parent);
        Scene.Register(nameof(Arena), () => [_stage]);
        // Loaded additively, so the scenes of the running game stay.
        Scene.Active = game.Await(Scene.LoadAsync(nameof(Arena), SceneLoadMode.Additive))!;
        var profile = new BattleProgressProfile();
        // The fight works on a profile of its own, and the caller can start several arenas from
        // one saved run.
        Copy(saved, profile.PlayerBattleProgressData);
        _container.BindInstance(profile);
        _container.BindInstance(OneLevel(pool ?? TestSkills.Pool()));
        _container.BindInstance(nesting ?? new SkillsNestingConfig { SkillsNestingGroups = [] });
        _container.BindInstance(new LevelScrollConfig());
        _container.BindInstance(new PlayerStatsConfig { StatDefaultValue = [], UpgradeSections = [] });
        _container.BindInstance(new PlayerProgressProfile());
        _container.BindInstance<ICameraTransformProvider>(new Eye(_stage));
        // These configs come from the real tuning data, whereas those above are empty or supplied
        // by the test.
        BindConfig<PlayerSpawnerConfig>();
        BindConfig<ModifyStatVfxConfig>();
        BindConfig<ModifyCurrencyVfxConfig>();
        BindConfig<TextHintViewsConfig>();
        BindConfig<IconHintViewsConfig>();
        BindConfig<AttackAnnouncerHintsConfig>();
        BindConfig<InBattleEventDamageHintsConfig>();
        Type[] parts =
        [
            typeof(PlayerStatsProvider), typeof(BattleLevelConfigProvider), typeof(MonoPoolsManager),
            typeof(BattleEventRewardsProcessor), typeof(PlayerAvailableSkillsProvider), typeof(EnemyAvailableSkillsProvider),
            typeof(SkillsFactory), typeof(SkillVfxFactory), typeof(StatusEffectsFactory), typeof(HintViewsFactory),
            typeof(PlayerUnit.Spawner), typeof(EnemyUnit.Factory), typeof(BattleLoopRunner),
            typeof(InBattleEventDamageHintsController), typeof(AttackAnnouncerHintsController), typeof(BattleWalletProvider),
        ];
        // Bound under the interfaces too, since the services may ask for one another by either.
        foreach (var part in parts) _container.Bind(part).AsInterfacesAndSelf();
        Get<EnemyAvailableSkillsProvider>().Initialize();
        // Must come before Hero is used, which reads the spawner's PlayerInstance.
        Get<PlayerUnit.Spawner>().Initialize();
        // Tied to the stage so that unloading the scene releases them. Cancellation is listed
        // first, so running work is told to stop before the hero and the pools go.
        new CompositeDisposable(_module, Get<PlayerUnit.Spawner>(), Get<MonoPoolsManager>()).DisposeWith(_stage);
    }

    public PlayerUnit Hero => Get<PlayerUnit.Spawner>().PlayerInstance;

    public IReadOnlyList<EnemyUnit> Foes => _foes;

    public int Money => Get<BattleWalletProvider>().GetBalance(Currency.Money)!.CurrentValue;

    /// <summary>Enemies, effects, hints and missiles that are out of their pools.</summary>
    public IEnumerable<string> Unreturned =>
        Get<MonoPoolsManager>().Pools.Where(pool => pool.Value.ActiveCount != 0).Select(pool => pool.Key.Name);

    /// <summary>The hints that have popped up, such as "A -10": H is the hero, and A, B and C are the foes.</summary>
    public List<string> Hints { get; } = [];

    /// <summary>
    /// The defaults give a hero at full health; pass a smaller health than maxHealth to begin
    /// wounded.
    /// </summary>
    public static PlayerBattleProgressData Run(int health = 100, int maxHealth = 100, float power = 10, int money = 0) => new()
    {
        PlayerHpAmount = health,
        PlayerMoneyAmount = money,
        PlayerStats = { [StatType.MaxHealth] = new(maxHealth), [StatType.Power] = new(power) },
    };

    public T Get<T>() => _container.Resolve<T>();

    public T Create<T>(params object[] arguments) => _container.Create<T>(arguments);

    /// <summary>
    /// A skill named twice is activated twice, and skills add to those the hero already has.
    /// </summary>
    public void Teach(params IEnumerable<string> skills)
    {
        foreach (var skill in skills) Hero.SkillsContainer.ActivateSkill(skill);
    }

    public EnemyUnit AddFoe(string who, int health, float power, params IEnumerable<string> skills)
    {
        StatConfigValue[] stats =
            [new() { StatType = StatType.MaxHealth, Value = health }, new() { StatType = StatType.Power, Value = power }];
        // Foes stand one unit apart: 0.2, 1.2, 2.2 and so on.
        var place = new Vector3(0.2f + _foes.Count, 0, 0);
        var template = Assets.Load<ITemplate<EnemyUnit>>($"units/{who}");
        var foe = Get<EnemyUnit.Factory>().Create(template, stats, place, Quaternion.Identity, _stage);
        foreach (var skill in skills) foe.SkillsContainer.ActivateSkill(skill);
        _foes.Add(foe);
        return foe;
    }

    public Task<BattleResult> StartFight(int rounds = 30, CancellationToken? token = null)
    {
        // The dialogue ids are empty and EnemyData has no entries, because the foes are handed
        // over directly.
        var battle = new BattleEventConfig
        {
            RoundsCount = rounds,
            DurationBeforeEndBattle = 0.2f,
            EnemyData = [],
            StartDialogTextIds = [],
            WinEndDialogTextId = "",
            LoseEndDialogTextId = "",
            EnemyNameId = "",
        };
        // The battle gets the live list, not a copy, so add no foes and call no Clear while it
        // runs.
        return Get<BattleLoopRunner>().RunBattleLoopAsync(battle, _foes, token ?? _module.Token);
    }

    /// <summary>Fights the foes added so far.</summary>
    public BattleResult Fight(int rounds = 30) => Finish(StartFight(rounds));

    /// <summary>Plays a fight that has been started to its end, noting the hints, and lets the last effects die down.</summary>
    public BattleResult Finish(Task<BattleResult> fight)
    {
        // Hints have to be looked for on every check, as a new one can be recognised only in its
        // first frame.
        _game.RunUntil(() =>
        {
            NoteNewHints();
            return fight.IsCompleted;
        });
        Clear();
        // The task is already complete; awaiting it hands over the result or brings out the
        // exception it ended with.
        return _game.Await(fight);
    }

    /// <summary>
    /// Gives effects and hints 15 of the longest frames to return to their pools, then empties the
    /// list so that the next fight starts with foe A at the first place.
    /// </summary>
    public void Clear()
    {
        _game.Step(15, Time.MaxStep);
        _foes.Clear();
    }

    /// <summary>
    /// Uses the game's own writer, so the result can be given to a new Arena to carry the run on.
    /// </summary>
    public PlayerBattleProgressData Save()
    {
        var saved = new PlayerBattleProgressData();
        Create<PlayerUnitProgressDataWriter>().WriteToPlayerBattleProgressData(saved);
        return saved;
    }

    /// <summary>Ends as a module does: its work is cancelled and all it has is released, in one go.</summary>
    public void Dispose() => _game.Await(_stage.Scene!.UnloadAsync());

    /// <summary>
    /// Fills the target's collections instead of replacing them, so later adding or removing on one
    /// side does not show on the other. The target is expected to be new: entries it already had
    /// would stay.
    /// </summary>
    private static void Copy(PlayerBattleProgressData from, PlayerBattleProgressData to)
    {
        (to.PlayerHpAmount, to.PlayerMoneyAmount) = (from.PlayerHpAmount, from.PlayerMoneyAmount);
        foreach (var (stat, value) in from.PlayerStats) to.PlayerStats[stat] = value;
        foreach (var (id, stacks) in from.ActiveSkills) to.ActiveSkills[id] = stacks;
        foreach (var (id, stacks) in from.ArchivedSkills) to.ArchivedSkills[id] = stacks;
        to.IgnoredSkills.AddRange(from.IgnoredSkills);
    }

    /// <summary>
    /// One level of one day with no events. The environment and level-up configs are null, so a
    /// test that reaches them will fail on the spot.
    /// </summary>
    private static LevelsConfig OneLevel(SkillsPoolConfig pool) => new()
    {
        Levels =
        [
            new LevelConfig
            {
                PlayerSkillsPoolConfig = pool,
                TotalDaysCount = 1,
                PercentSaveRewardOnLose = 0,
                PercentSaveRewardOnLoseWhenMaxDayNewRecord = 0,
                Events = [],
                LevelEnvironmentConfig = null!,
                LevelUpEventConfig = null!,
            },
        ],
    };

    private void BindConfig<T>() where T : class => _container.BindInstance(TuningData.Get<T>());

    // A hint has no size in the frame in which it is made.
    private void NoteNewHints()
    {
        // Zip stops at the shorter side: with two foes the pairs are H, A and B, and a fourth foe
        // would go unrecorded for want of a letter.
        foreach (var (name, unit) in "HABC".Zip(_foes.Prepend<BaseUnit>(Hero)))
        {
            var born = unit.Node.FindAll<TextHintView>().Where(hint => hint.Node.LocalScale == Vector3.Zero);
            Hints.AddRange(born.Select(hint => $"{name} {hint.HintText.Text}"));
        }
    }

    /// <summary>
    /// The stage node serves as the camera's transform, so nothing here needs a real camera.
    /// </summary>
    private sealed record Eye(Node Transform) : ICameraTransformProvider;
}
