/*
 * Builds levels out of tiny events and starts the game straight in a battle with them. Level puts
 * the events on consecutive days and borrows scenery, skill pool and level-up from the first level
 * of the tuning data. Life swaps that level into the module's container, writes the hero's figures
 * into the run's profile and leaves the lobby, in that order, so that the battle module finds the
 * profile filled. The extension methods then read or steer the running game.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Plenvara.Scenes;
using Qel.Sdks;

namespace Plenvara.Tests.Game;

/// <summary>Small levels on the first street, and the whole game playing them with a hero of known strength.</summary>
internal static class Staged
{
    public const int StartMoney = 100;

    /// <summary>Starts a life of one day for each event.</summary>
    public static HeadlessGame Life(params Func<BaseEventConfig>[] days) => Life(() => Level([.. days.Select(day => day())]));

    /// <summary>
    /// The level comes as a function because it is built inside InstallModule, with the game
    /// already starting; each call of that hook builds a new one. Of the options handed in,
    /// InstallModule is replaced and the rest are kept.
    /// </summary>
    public static HeadlessGame Life(
        Func<LevelConfig> level, int money = StartMoney, int maxHealth = 100, GameOptions? options = null)
    {
        var game = HeadlessGame.Start(options: (options ?? new GameOptions()) with
        {
            InstallModule = container =>
            {
                // The existing levels are unbound first, so that LevelsConfig resolves to the one
                // bound next.
                container.Unbind(typeof(LevelsConfig));
                container.BindInstance(new LevelsConfig { Levels = [level()] });
            },
        });
        var run = game.Resolve<BattleProgressProfile>();
        // Health starts at 100 whatever maxHealth is, so a maxHealth of 200 begins the run half
        // full.
        var hero = run.PlayerBattleProgressData;
        (run.IsBattleInProgress, hero.PlayerHpAmount, hero.PlayerMoneyAmount) = (true, 100, money);
        hero.PlayerStats[StatType.MaxHealth] = new StatContainerValue(maxHealth);
        hero.PlayerStats[StatType.Power] = new StatContainerValue(20);
        // Bought upgrades would change the strength set above.
        game.Player.BuysUpgrades = false;
        game.Resolve<LobbyToken>().Finish(LobbyToken.ModuleResult.GoToBattle);
        game.WaitForModule(SceneNames.Battle);
        return game;
    }

    /// <summary>
    /// Days count from 1 in the order of the events. Two events with a total of 5 leave days 3 to 5
    /// without a fixed event; with no total given, the level has as many days as events.
    /// </summary>
    public static LevelConfig Level(BaseEventConfig[] days, int? total = null, params RandomEventsContainerData[] groups)
    {
        var first = TuningData.Get<LevelsConfig>().Levels[0];
        return new LevelConfig
        {
            TotalDaysCount = total ?? days.Length,
            PercentSaveRewardOnLose = 0.5f,
            PercentSaveRewardOnLoseWhenMaxDayNewRecord = 0.75f,
            Events = [.. days.Select((config, index) =>
                new BattleEventsContainerData { DayNumber = index + 1, EventConfig = config })],
            RandomEventsData = groups,
            LevelEnvironmentConfig = first.LevelEnvironmentConfig,
            PlayerSkillsPoolConfig = first.PlayerSkillsPoolConfig,
            LevelUpEventConfig = first.LevelUpEventConfig,
        };
    }

    public static RandomEventsContainerData Group(EventLuckType luck, int chance, params BaseEventConfig[] events) =>
        new() { LuckType = luck, Chance = chance, EventsContainer = new EventsContainerConfig { Events = events } };

    /// <summary>
    /// A negative value is a price, such as the -10 of the boss's reroll.
    /// </summary>
    public static CurrencyChooseEventData Money(float value, bool isPercent = false) => new(Currency.Money, isPercent, value);

    public static TextEventConfig Quiet() => Text("quiet");

    /// <summary>
    /// The opening line is the same whatever the id, so these events can be told apart by id but
    /// not by what is said.
    /// </summary>
    public static TextEventConfig Text(string id, params BaseEventChooseData[] rewards) =>
        new() { Id = id, StartDialogTextIds = ["fight_won"], Rewards = rewards };

    public static BattleEventConfig Fight(int health, int power, int rounds = 20, params BaseEventChooseData[] rewards) => new()
    {
        StartDialogTextIds = ["fight_won"],
        WinEndDialogTextId = "fight_won",
        LoseEndDialogTextId = "fight_lost",
        EnemyNameId = "enemy_pigeon",
        RoundsCount = rounds,
        DurationBeforeEndBattle = 1,
        Rewards = rewards,
        EnemyData = [Enemy(health, power)],
    };

    /// <summary>
    /// The enemy has 1 health and no power against the 20 power that Life gives the hero, so the
    /// fight is a formality and the chest, with the requested number of common skills, is what
    /// counts.
    /// </summary>
    public static BossBattleEventConfig Boss(int skillsInChest) => new()
    {
        StartDialogTextIds = ["fight_won"],
        WinEndDialogTextId = "fight_won",
        LoseEndDialogTextId = "fight_lost",
        EnemyNameId = "enemy_pigeon",
        RoundsCount = 20,
        BossConfig = Enemy(1, 0),
        SkillFromChestTextId = "boss_chest",
        RerollAdsSpotButtonName = nameof(PLVSpotsEnum.BossChestPopupRerollAds),
        RerollResourceCost = Money(-10),
        SelectSkillStrategyFromChest = new RandomSelectSkillsByRarityStrategy
        {
            SkillsRequested = [new SkillRandomRequest(skillsInChest, SkillRarity.Common)],
        },
    };

    /// <summary>The analytics events of that name which have gone out since the game started.</summary>
    public static List<string> Reported(this HeadlessGame game, string name) =>
        [.. game.Resolve<SdkJournal>().Lines.Where(line => line.StartsWith($"Attribution.SendEvent({name},"))];

    /// <summary>
    /// Reads the wallet and not the profile that Life filled in, so it follows what is earned and
    /// spent during the run.
    /// </summary>
    public static int RunMoney(this HeadlessGame game) =>
        game.Resolve<BattleWalletProvider>().GetBalance(Currency.Money)!.CurrentValue;

    /// <summary>Gives the life up through the pause, a second between the clicks.</summary>
    public static void GiveUp(this HeadlessGame game)
    {
        foreach (var button in new[] { "pause", "Go home", "Give up" })
        {
            // The second passes before the click, so a panel opened by one click has settled when
            // the next button is looked for.
            game.Run(1);
            game.Click(button);
        }
    }

    public static PlayerUnit Hero(this HeadlessGame game) => game.Resolve<ILazyPlayerInstanceProvider>().PlayerInstance;

    private static EnemyData Enemy(int health, int power) => new()
    {
        EnemyTemplate = Assets.Load<ITemplate<EnemyUnit>>("units/pigeon"),
        InitialEnemyEnemyStats =
            [new() { StatType = StatType.MaxHealth, Value = health }, new() { StatType = StatType.Power, Value = power }],
    };
}
