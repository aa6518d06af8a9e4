/*
 * Opens the popups that make the hero an offer, for a level-up, a boss chest, the cats and the
 * devil, and checks what they answer. A test loads the popup from an IdleRun, sets it up, and only
 * then shows it, usually through Open, which hands back the task of the answer to be awaited after
 * the clicks. The skills on offer come from the level-up event of the tuning data, except where
 * NoStrategy leaves the popups with none.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;
using Qel.Core;
using Qel.Sdks;

namespace Plenvara.Tests.Game.Screens;

public sealed class OfferPopupTests
{
    private const string ChestAds = "BossChestPopupRerollAds";

    private static LevelUpEventConfig LevelUp => (LevelUpEventConfig)TuningData.Get<BaseEventConfig>("level_up");

    /// <summary>
    /// A cost is stored as a negative amount, so a value of -50 would be a price of 50.
    /// </summary>
    private static int RerollPrice => (int)-((CurrencyChooseEventData)LevelUp.RerollResourceCost).Value;

    [Fact]
    public void A_level_up_rerolls_for_money_and_for_an_ad_and_ends_only_with_a_pick()
    {
        using var run = new IdleRun();
        // Pays for one reroll and leaves 1, so the next reroll has to come from the ad.
        run.Money = RerollPrice + 1;
        var popup = run.Load<LevelUpPopup>();
        popup.Setup(LevelUp, run.Resources);
        var answer = Open(run, popup);

        // Escape must not close the popup, or the clicks that follow would find nothing to hit.
        run.Game.Press(KeyCode.Escape);
        run.Game.Click("Reroll");
        Assert.Equal(1, run.Money);
        Assert.False(run.Game.CanClick("Reroll"));
        run.WatchAd("Free reroll");
        run.Game.Run(1);
        // The cards are looked up only now, after both rerolls. The journal line of the ad reroll
        // has to name the picked skill, which shows that the pick is from the last set.
        run.Game.Click(Cards(popup)[2]);

        var pick = run.Game.Await(answer)!;
        var rerolls = run.Game.Resolve<SdkJournal>().Lines
            .Where(line => line.Contains("Reroll") && line.Contains("skills")).ToList();
        Assert.Equal("LevelUp", pick.SourceId);
        Assert.Contains(rerolls, line => line.Contains("Currency"));
        Assert.Contains(rerolls, line => line.Contains("Ads") && line.Contains(pick.SkillId));
    }

    [Fact]
    public void The_chest_gives_no_free_reroll_and_grants_only_the_first_pick()
    {
        using var run = new IdleRun();
        // Exactly two rerolls can be paid for, which leaves 0.
        run.Money = RerollPrice * 2;
        var popup = run.Load<BossChestPopup>();
        popup.SetupData(LevelUp.SelectSkillStrategy, ChestAds, LevelUp.RerollResourceCost);
        var answer = Open(run, popup);
        run.Game.Click("Reroll");
        run.Game.Click("Reroll");
        Assert.Equal(0, run.Money);
        Assert.False(run.Game.CanClick("Reroll"));

        List<string> granted = [];
        // Listening starts before the clicks on the cards, so a second grant would show up as a
        // second entry.
        run.Hero.SkillsContainer.SkillActivated += (_, skill) => granted.Add(skill.ID);
        run.Game.Run(1);
        var cards = Cards(popup);
        run.Game.Click(cards[0]);
        run.Game.Click(cards[1]);

        Assert.Equal([run.Game.Await(answer)!], granted);
    }

    [Fact]
    public void With_nothing_to_offer_each_popup_ends_with_no_pick()
    {
        using var run = new IdleRun();
        // Each popup set up with this has to end by itself within a second, with null as its
        // answer.
        var nothing = new NoStrategy();

        var levelUp = run.Load<LevelUpPopup>();
        levelUp.Setup(new LevelUpEventConfig
        {
            SelectSkillStrategy = nothing,
            RerollResourceCost = Staged.Money(-1),
            StartDialogTextIds = [],
            RewardTextIds = [],
        }, run.Resources);
        Assert.Null(run.Game.Await(levelUp.ShowAndWaitForResult(), limitSeconds: 1));

        var chest = run.Load<BossChestPopup>();
        chest.SetupData(nothing, ChestAds, Staged.Money(-1));
        Assert.Null(run.Game.Await(chest.ShowAndWaitForResult(), limitSeconds: 1));

        var cats = run.Load<CatsPopup>();
        cats.SetupSkills(nothing);
        Assert.Null(run.Game.Await(cats.ShowAndWaitForResult(), limitSeconds: 1));
    }

    [Fact]
    public void The_cats_cards_blink_in_turn()
    {
        using var run = new IdleRun();
        var popup = run.Load<CatsPopup>();
        popup.SetupSkills(LevelUp.SelectSkillStrategy);
        var answer = Open(run, popup);
        var cards = Cards(popup);

        // Taking the cards in order, with at most 3 seconds until the next one blinks, proves the
        // turn, and Single rules out two blinking at once.
        foreach (var card in cards)
        {
            run.Game.RunUntil(() => card.HintObject.IsActive, limitSeconds: 3);
            Assert.Single(cards, other => other.HintObject.IsActive);
        }

        run.Game.Click(cards[0]);
        Assert.Equal("Cats", run.Game.Await(answer)!.SourceId);
        Assert.DoesNotContain(cards, card => card.HintObject.IsActive);
    }

    [Theory]
    [InlineData("Sign", "Refuse", Popup.Result.Ok)]
    [InlineData("Refuse", "Sign", Popup.Result.Close)]
    public void The_devil_states_his_terms_and_takes_the_first_answer(string first, string second, Popup.Result expected)
    {
        using var run = new IdleRun();
        var popup = run.Load<DiabloPopup>();
        // The loss of -0.15 is worded as 15% without its sign, and the 1.5 as a factor, x1.5.
        popup.Setup(new StatChooseEventData(StatType.MaxHealth, true, -0.15f), Staged.Money(1.5f));
        var answer = Open(run, popup);
        Assert.True(run.Game.Sees("15% of max health") && run.Game.Sees("x1.5"));

        run.Game.Click(first);
        // Comes straight after the first click and must not overturn its answer.
        run.Game.Click(second);

        Assert.Equal(expected, run.Game.Await(answer));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_skill_fits_its_card(string locale)
    {
        using var run = new IdleRun(locale: locale);
        var popup = run.Load<CatsPopup>();
        popup.SetupSkills(LevelUp.SelectSkillStrategy);
        Open(run, popup);

        foreach (var skill in TuningData.All<SkillConfig>())
        {
            // Clears the cards already in the popup, so that the one made for this skill has the
            // column to itself.
            popup.SkillsSelectionView.ClearSkills();
            var card = run.Game.Resolve<SkillView.Factory>().Create(popup.Node.Find<ColumnLayout>()!.Node, skill.SkillData)!;
            Assert.Empty(run.Game.TextFaults);
            Assert.InRange(card.DescriptionText.FittedFontSize, 15, 17);
            card.DeSpawn();
        }
    }

    /// <summary>
    /// Waits until the popup is shown and returns the answer still pending; awaiting it here would
    /// get nowhere, as the test has yet to click.
    /// </summary>
    private static Task<T> Open<T>(IdleRun run, Popup<T> popup)
    {
        var answer = popup.ShowAndWaitForResult();
        run.Game.Await(popup.WaitForState(Panel.PanelState.Show));
        return answer;
    }

    private static List<SkillView> Cards(Panel popup) => popup.Node.FindAll<SkillView>();

    /// <summary>
    /// The empty body leaves everything to the default members of the interface, and with those the
    /// popups find no skill to offer.
    /// </summary>
    private sealed class NoStrategy : ISelectSkillStrategy;
}
