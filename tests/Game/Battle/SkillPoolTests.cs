/*
 * Checks which skills a run may be offered, how taken skills change that, and which skill data is
 * refused at reading. Enter builds a small pool from Chain and a matching nesting group for each
 * chain, then opens an arena on given saved progress. Offer turns a selection strategy into its
 * executor and runs it, and Ids flattens the result into one string to compare. The pool is built
 * anew for each arena, so a resumed run can recognise its skills only by their ids.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Profiles;

namespace Plenvara.Tests.Game;

/// <summary>A chain of three tiers of riposte (r1 to r3), one of two one-time skills (o1, o2), and a filler (x).</summary>
public sealed class SkillPoolTests
{
    /// <summary>
    /// Taking r3 after r1 leaves only r3 active and nothing more of that chain to offer. Taking r2
    /// straight away skips r1, which is then not offered either. One-time skills unlock their next
    /// tier without ever becoming active, and an id that is not in the pool changes nothing.
    /// </summary>
    [Theory]
    [InlineData("", "", "o1 r1")]
    [InlineData("r1 r1", "r1", "o1 r2")]
    [InlineData("r1 r2", "r2", "o1 r3")]
    [InlineData("r2", "r2", "o1 r3")]
    [InlineData("r1 r3", "r3", "o1")]
    [InlineData("o1 x x", "", "o2 r1")]
    [InlineData("o1 o2 unknown", "", "r1")]
    public void Taking_skills_unlocks_and_replaces_tiers_and_a_resumed_run_agrees(string taken, string active, string available)
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, Arena.Run());
        arena.Teach(taken.Split(' '));
        // Built from nothing but the saved progress, so whatever the save leaves out shows up as a
        // difference below.
        using var resumed = Enter(game, arena.Save());

        Assert.All([arena, resumed], run =>
        {
            Assert.Equal(active, string.Join(' ', run.Save().ActiveSkills.Keys));
            // Nine is more than the pool holds, so the offer contains everything that is
            // available. Its order is random, hence the sorting, which also puts the filler x
            // last.
            Assert.Equal($"{available} x", Ids(Offer(run, Weighted(9)).OrderBy(skill => skill.SkillData.ID)));
            Assert.Equal(arena.Save().ArchivedSkills, run.Save().ArchivedSkills);
        });
    }

    /// <summary>
    /// A request takes unlocked skills first: r1 and o1 fill two places, and a third goes to x.
    /// Locked ones come in only when the rarity asked for has no others, such as r2 for Rare or r3
    /// for Legendary. The limit caps the skills that are not fillers, so 1 gives r1 and two
    /// fillers, and 0 gives fillers only. A filler may be repeated.
    /// </summary>
    [Theory]
    [InlineData(30, "[{ _skillsCount: 2 }, { _skillsCount: 0, _rarity: 'Rare' }]", "r1 o1")]
    [InlineData(30, "[{ _skillsCount: 3 }, { _skillsCount: 1, _rarity: 'Rare' }]", "r1 o1 x r2")]
    [InlineData(30, "[{ _skillsCount: 3, _rarity: 'Legendary' }]", "r3 x x")]
    [InlineData(1, "[{ _skillsCount: 3 }]", "r1 x x")]
    [InlineData(0, "[{ _skillsCount: 2 }]", "x x")]
    public void An_offer_by_rarity_is_topped_up_with_locked_skills_and_then_fillers(int limit, string requests, string offer)
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, Arena.Run(), limit);
        // The script makes every whole-number draw return its minimum, which fixes the picks and
        // their order.
        GameRandom.Source = new ScriptedDraws();
        var strategy = TuningData.Parse<RandomSelectSkillsByRarityStrategy>($"{{ _skillsRequested: {requests} }}");

        Assert.Equal(offer, Ids(Offer(arena, strategy)));
    }

    [Fact]
    public void A_weighted_offer_leaves_out_what_weighs_nothing_and_may_run_short()
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, Arena.Run());
        arena.Teach("r1");

        // With r1 taken, o1, r2 and x remain. The weight of 0 removes r2, so three places get only
        // two skills, and no filler is repeated to make up the number.
        Assert.Equal("o1 x", Ids(Offer(arena, Weighted(3, rareChance: 0))));
    }

    [Theory]
    [InlineData(typeof(SkillsPoolConfig), "{ _baseSkills: [LASTING] }", "buffer skill")]
    [InlineData(typeof(SkillsPoolConfig), "{ _bufferSkills: [LASTING] }", "no one-time skill")]
    [InlineData(typeof(SkillsPoolConfig), "{ _baseSkills: [LASTING, LASTING], _bufferSkills: [ONCE] }", "more than once")]
    [InlineData(typeof(SkillsNestingConfig), "{ _skillsNestingGroups: [] }", "must be in one group")]
    [InlineData(typeof(SkillsDropConfig), "{ _skillsDropData: [{ _rarity: 'Common', _chance: 1 }] }", "Rare must have")]
    [InlineData(typeof(ModificationSkillData), "{ _statType: 'Money', _modifyValue: 1 }", "no Money stat")]
    [InlineData(typeof(ModifyStatVfxConfig), "{ _statsVfx: [], _healthVfx: 'vfx/ice' }", "never ends")]
    [InlineData(typeof(EnemyData), """
        { _enemyTemplate: 'units/rat', _enemySkillsActive: [{ SelectedSkillID: 'PAYDAY' }],
          _initialEnemyStats: [{ _statType: 'MaxHealth', _value: 1 }, { _statType: 'Power', _value: 1 }] }
        """, "no skill for an enemy")]
    public void Skill_data_that_would_break_a_battle_is_refused(Type type, string json, string problem)
    {
        using var game = HeadlessGame.Start();
        // An enemy names its skill by id, so the id has to come from the game's own data rather
        // than from a test skill.
        var payday = TuningData.All<SkillConfig>().First(skill => skill.SkillData is PaydaySkillData);
        json = json.Replace("PAYDAY", payday.SkillData.ID)
            .Replace("LASTING", TestSkills.Json("r", "RiposteSkillData", "_chance: 1"))
            .Replace("ONCE", TestSkills.Json("x", "ModifyBalanceSkillData", "_modifyAmount: 1"));
        // The type is known only at run time, hence the reflection. A delegate lets the
        // TuningDataException through as it is, whereas Invoke would wrap it and the exact type
        // check of Assert.Throws would fail. Optional arguments don't carry over to a delegate, so
        // the source name has to be passed.
        var parse = typeof(TuningData).GetMethod(nameof(TuningData.Parse))!.MakeGenericMethod(type)
            .CreateDelegate<Func<string, string, object>>();

        Assert.Contains(problem, Assert.Throws<TuningDataException>(() => parse(json, "test")).Message);
    }

    [Fact]
    public void A_skill_is_named_in_the_colour_of_its_rarity_if_that_has_one()
    {
        using var game = HeadlessGame.Start();
        var rare = new SkillRarityViewData
        {
            Rarity = SkillRarity.Rare,
            RarityInnerColor = Color.Rgb(0xFF0000),
            RarityOuterColor = Color.White,
            RarityNameKey = "",
            Template = null!,
        };
        // Only Rare has view data here, so r1, which is Common, keeps its bare name and r2 gets
        // bold and colour, with the opaque alpha FF added. The null for R1 shows that ids are
        // matched by case.
        var names = game.Resolve<Container>().Create<SkillsDataProvider>(
            new SkillsViewsConfig { SkillsRarityViewData = [rare] },
            new SkillsContainerConfig { SkillsConfigs = Chain("r", 2, "RiposteSkillData", "_chance: 1") });
        var name = names.GetFormattedSkillName("r1");

        Assert.Equal(StringTables.Table("en")[TestSkills.NameKey], name);
        Assert.Equal($"<b><color=#FF0000FF>{name}</color></b>", names.GetFormattedSkillName("r2"));
        Assert.Null(names.GetFormattedSkillName("R1"));
    }

    /// <summary>
    /// A tier's rarity is its position cast to the enum, so r1 is Common, r2 Rare and r3 Legendary.
    /// A chain can't have more tiers than there are rarities.
    /// </summary>
    private static SkillConfig[] Chain(string name, int tiers, string kind, string fields) =>
        [.. Enumerable.Range(0, tiers).Select(tier => TestSkills.Make($"{name}{tier + 1}", kind, fields, (SkillRarity)tier))];

    private static string Ids(IEnumerable<SkillSelectionData> offer) =>
        string.Join(' ', offer.Select(skill => skill.SkillData.ID));

    private static List<SkillSelectionData> Offer(Arena arena, ISelectSkillStrategy strategy)
    {
        Assert.True(arena.Create<SelectSkillStrategyExecutorFactory>().TryCreate(strategy, out var executor));
        return executor.SelectSkills();
    }

    /// <summary>
    /// Gives every rarity an entry with a weight of 1, except that Rare takes rareChance; 0 keeps
    /// Rare skills out of the offer.
    /// </summary>
    private static RandomSelectSkillsByWeightStrategy Weighted(int count, float rareChance = 1) => new()
    {
        SkillsCount = count,
        SkillsDropConfig = new SkillsDropConfig
        {
            SkillsDropData =
            [
                .. Enum.GetValues<SkillRarity>()
                    .Select(tier => new SkillDropData { Rarity = tier, Chance = tier == SkillRarity.Rare ? rareChance : 1 }),
            ],
        },
    };

    /// <summary>
    /// The default limit of 30 is far above the five chained skills, so it only matters to tests
    /// that lower it. The filler x belongs to no nesting group.
    /// </summary>
    private static Arena Enter(HeadlessGame game, PlayerBattleProgressData saved, int limit = 30)
    {
        SkillConfig[][] chains =
            [Chain("r", 3, "RiposteSkillData", "_chance: 1"), Chain("o", 2, "ModifyBalanceSkillData", "_modifyAmount: 1")];
        var pool = new SkillsPoolConfig
        {
            MaxBaseSkillsCount = limit,
            BaseSkills = [.. chains.SelectMany(chain => chain)],
            BufferSkills = [TestSkills.Make("x", "ModifyBalanceSkillData", "_modifyAmount: 1")],
        };
        return new Arena(game, saved, pool, new SkillsNestingConfig { SkillsNestingGroups = [.. chains.Select(Group)] });

        static SkillsNestingGroup Group(SkillConfig[] chain) => new()
        {
            Skills = [.. chain.Select(
                skill => new SkillNestingData { ID = skill.SkillData.ID, SkillRarity = skill.SkillData.Rarity })],
        };
    }
}
