/*
 * Checks what a player earns and spends: permanent upgrades with the outfit they unlock, money
 * within a life, and experience. The providers are created through a running game's container but
 * are given small configs and profiles made here, so the sums can be worked out by hand. Results
 * are read from the provider, from the wallet, from the saved JSON files and from the journal of
 * events sent to the SDKs. Tests that depend on a saved state fill the profile first, because the
 * provider takes it up when it is created or loaded.
 */
using Newtonsoft.Json.Linq;
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Plenvara.Scenes;
using Qel.Core;
using Qel.Sdks;
using R3;

namespace Plenvara.Tests.Game;

public sealed class RunResourceTests
{
    private static readonly SourceData Source = new("Test", "test", "");

    /// <summary>
    /// xUnit creates the class anew for each test, so both profiles start empty every time.
    /// </summary>
    private readonly PlayerProgressProfile _progress = new();
    private readonly BattleProgressProfile _run = new();

    [Fact]
    public void Upgrades_are_paid_for_saved_at_once_and_open_the_next_section_but_not_past_the_last()
    {
        using var game = HeadlessGame.Start();
        var stats = StartStats(game);
        using var sections = stats.SectionCompleted.ToLiveList();
        game.Resolve<Wallet>().Add(Currency.Money, 9, Source);
        // With 9 in the wallet and a price of 10 the upgrade is refused: the value stays 1 and the
        // next is still 2 for 10.
        stats.Upgrade(StatType.Power);
        Assert.Equal(new UpgradeData(1, Currency.Money, 10, 2), stats.UpgradesCache[StatType.Power]);

        game.Resolve<Wallet>().Add(Currency.Money, 100, Source);
        // The wallet holds 109. Two rounds buy three stats in each of two sections, six upgrades
        // for 60, which leaves 49; the third round finds nothing to buy.
        for (var round = 0; round < 3; round++)
        {
            foreach (var stat in UpgradeSectionData.UpgradableStats) stats.Upgrade(stat);
        }

        // Finishing the last section neither announces another one nor moves the index past 1.
        Assert.Equal((49, 1), (Savings(game), sections.Count));
        Assert.Equal((1, 6), (stats.CurrentSectionIndex, stats.MadeUpgradesCount));

        // On the disk before the wallet's own save in the next frame: the upgrades and their price.
        var stored = JObject.Parse(game.Files["profiles/PlayerProgressProfile.json"]);
        Assert.Equal((1, 49), ((int)stored["CurrentUpgradeSectionIndex"]!, StoredMoney(game)));
        Assert.Equal(new UpgradeData(3), stats.UpgradesCache[StatType.Power]);
    }

    /// <summary>
    /// Section 7 lies past the end, so power counts as fully bought, 3, even with a count of 0. A
    /// count of 9 in the last section is worth its one upgrade, also 3. Negative values fall back
    /// to the default of 1.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 3)]
    [InlineData(1, 9, 3)]
    [InlineData(-1, -1, 1)]
    public void A_save_from_beyond_the_config_is_brought_within_it(int section, int count, float power)
    {
        using var game = HeadlessGame.Start();
        _progress.CurrentUpgradeSectionIndex = section;
        _progress.UpgradesProgress.Add(new UpgradesProgressData(StatType.Power, count));

        Assert.Equal(power, StartStats(game).GetCurrentStatValue(StatType.Power));
    }

    [Fact]
    public void Each_part_of_the_outfit_moves_on_when_its_stat_is_bought_out_but_not_past_the_last_look()
    {
        using var game = HeadlessGame.Start();
        var stats = StartStats(game);
        var (hero, outfits) = Hero.Build();
        Scene.Active.Add(hero.Node);
        using var view = Wardrobe.Dress(hero, outfits.Take(2));
        view.Construct(stats);
        view.Initialize();
        game.Resolve<Wallet>().Add(Currency.Money, 100, Source);
        // Single throws unless exactly one outfit shows the part, so two looks worn over each
        // other fail as well.
        int Worn(Func<Outfit, Node> part) => outfits.Take(2).Index().Single(outfit => part(outfit.Item).IsActive).Index;
        (int, int, int) Look() => (Worn(outfit => outfit.Head), Worn(outfit => outfit.Body), Worn(outfit => outfit.Legs));

        stats.Upgrade(StatType.Money);
        Assert.Equal((1, 0, 0), Look());
        // Power and MaxHealth complete the first section. The second Power is then bought in the
        // next section, where there is no further look to move to.
        foreach (var stat in new[] { StatType.Power, StatType.MaxHealth, StatType.Power }) stats.Upgrade(stat);
        Assert.Equal((1, 1, 1), Look());
        // Initializing again must show the same look, not advance it.
        view.Initialize();
        Assert.Equal((1, 1, 1), Look());
    }

    [Fact]
    public void Run_money_refuses_or_clamps_what_it_cannot_cover_and_banks_a_share()
    {
        using var game = HeadlessGame.Start();
        _run.PlayerBattleProgressData.PlayerMoneyAmount = 10;
        var money = game.Resolve<Container>().Create<BattleWalletProvider>(_run);

        // The run holds 10: taking 11 is refused outright, taking 15 with the clamp takes just the
        // 10, and 101 is then added to zero.
        money.Modify(Currency.Money, -11, Source);
        money.ModifyClamped(Currency.Money, -15, Source);
        money.Modify(Currency.Money, 101, Source);

        // A quarter of 101 is 25.25, and the permanent wallet shows 25. The refused change leaves
        // no line in the journal, and the clamped one is reported as 10, not 15.
        Assert.Equal((25.25f, 25), (money.PartlyTransferToPermanentWallet(0.25f, Source), Savings(game)));
        Assert.Collection(Sent(game, "Battle_Session_Money"),
            line => Assert.Contains("amount=10, balance=0", line),
            line => Assert.Contains("amount=101, balance=101", line));
    }

    [Fact]
    public void Experience_reports_each_new_level_once_but_not_the_one_it_resumes_at()
    {
        using var game = HeadlessGame.Start();
        _run.PlayerBattleProgressData.PlayerExpAmount = 250;
        var config = new LevelExperienceConfig { ExperiencePerLevelRequired = 100 };
        var experience = game.Resolve<Container>().Create<BattleExpProvider>(_run, _progress, config, new FirstDay());

        // 250 experience at 100 a level resumes at level 2 with 50. LevelUp fills it to 300, level
        // 3, and adding 230 makes 530: level 5 with 30 over. Level 4 is passed in the same step
        // and gets no line of its own.
        experience.LevelUp();
        experience.Add(230);

        Assert.Equal((5, 30), (experience.LevelIndex.CurrentValue, experience.CurrentExp.CurrentValue));
        Assert.Collection(
            Sent(game, "Life Level Up"), line => Assert.Contains("level=3", line), line => Assert.Contains("level=5", line));
    }

    private static int Savings(HeadlessGame game) => game.Resolve<Wallet>().GetConsumable(Currency.Money).CurrentValue;

    /// <summary>
    /// The stored number is read as a double and cut to a whole one, so that it can be compared
    /// with Savings.
    /// </summary>
    private static int StoredMoney(HeadlessGame game) =>
        (int)(double)JObject.Parse(game.Files["profiles/Common.json"])["Wallet"]!["Money"]!["Value"]!;

    /// <summary>
    /// Only lines that begin with Attribution are taken, so an event that other journal lines also
    /// mention is not counted twice.
    /// </summary>
    private static IEnumerable<string> Sent(HeadlessGame game, string text) =>
        game.Resolve<SdkJournal>().Lines.Where(line => line.StartsWith("Attribution") && line.Contains(text));

    /// <summary>Two sections with one upgrade of each stat for 10: from 1 to 2, then to 3.</summary>
    private PlayerStatsProvider StartStats(HeadlessGame game)
    {
        var all = UpgradeSectionData.UpgradableStats;
        var config = new PlayerStatsConfig
        {
            StatDefaultValue = [.. all.Select(stat => new StatConfigValue { StatType = stat, Value = 1 })],
            UpgradeSections = [Section(2), Section(3)],
        };
        var stats = game.Resolve<Container>().Create<PlayerStatsProvider>(config, _progress);
        // Loading has to finish before the provider is handed out, since the tests read its values
        // straight away.
        game.Await(stats.Load());
        return stats;

        UpgradeSectionData Section(float value) => new()
        {
            StatsUpgradeSectionData = [.. all.Select(
                stat => new StatUpgradeSectionData { Stat = stat, UpgradeData = [new() { Cost = 10, Value = value }] })],
        };
    }

    private sealed class FirstDay : IDayProvider
    {
        public ReadOnlyReactiveProperty<int> CurrentDayNumber { get; } = new ReactiveProperty<int>(1);
    }
}
