/*
 * Sends messages to the feed of the battle screen through DialogSpawner and looks at the cards and
 * reward lines that come up. An IdleRun keeps the game's own days from adding cards, so the feed
 * holds just what the test has sent. Lines collects the reward lines now on the screen, whichever
 * card they belong to.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;

namespace Plenvara.Tests.Game.Screens;

public sealed class FeedTests
{
    [Fact]
    public void A_days_card_shows_its_number_its_luck_and_each_reward_in_its_colour()
    {
        // Money of 1.5 shows as +2 but 0.5 as 0, which fits rounding a half to the even number,
        // while 25.7% is cut to 25%. Zero is red like a loss.
        using var run = new IdleRun(day: 9);
        (BaseEventChooseData Record, string Line)[] rewards =
        [
            (Staged.Money(1.5f), "<color=green>Money +2</color>"),
            (Staged.Money(0.5f), "<color=red>Money 0</color>"),
            (new HpChooseEventData { Value = -30 }, "<color=red>Health -30</color>"),
            (new StatChooseEventData(StatType.Power, true, 0.257f), "<color=green>Power +25%</color>"),
        ];

        var showing = run.DialogSpawner.SpawnBigMessageAsync("day_nap", EventLuckType.Major, default,
            rewards.Select(r => r.Record));
        // The day moves on while the card is still coming in; the card must keep the 9 it was
        // spawned with.
        run.Day.Value++;
        run.Game.Await(showing);

        Assert.All(["Day 9", "Big luck!", "Nothing happens"], text => Assert.True(run.Game.Sees(text), text));
        Assert.Equal(rewards.Select(reward => reward.Line), Lines(run).Select(line => line.Node.Find<Label>()!.Text));
        Assert.All(Lines(run), line => Assert.Equal(16, line.Node.Find<Label>()!.FittedFontSize));
        // Four rewards take up two rows.
        Assert.Equal(2, Lines(run).DistinctBy(line => line.Node.Position.Y).Count());
    }

    [Fact]
    public void The_feed_keeps_its_last_four_cards_and_a_reused_line_keeps_nothing()
    {
        using var run = new IdleRun();
        run.Game.Await(run.DialogSpawner.SpawnSmallMessageAsync("day_coat", default, [Staged.Money(40)]));
        var used = Lines(run).Single();

        // These four push out the first card, and its reward line goes with it, free to be used
        // again.
        var together = Enumerable.Range(0, 4).Select(_ => run.DialogSpawner.SpawnSmallMessageAsync("day_nap", default)).ToList();
        together.ForEach(showing => run.Game.Await(showing));
        Assert.Equal(4, run.Screen.Node.FindAll<BaseDialogueMessage>().Count);
        Assert.Empty(Lines(run));

        // This reward has no text or picture to show, so anything left over from the 40 money
        // would come to light.
        run.Game.Await(run.DialogSpawner.SpawnSmallMessageAsync("day_jar", default,
            [new SelectSkillChooseEventData { SelectSkillStrategy = null! }]));
        Assert.Same(used, Lines(run).Single());
        Assert.Equal("", used.Node.Find<Label>()!.Text);
        Assert.Null(used.Node.Find<Image>()!.Sprite);
    }

    [Fact]
    public void A_cancelled_card_ends_quietly_and_stays_unseen()
    {
        using var run = new IdleRun();
        using var source = new CancellationTokenSource();

        var showing = run.DialogSpawner.SpawnBattleMessageAsync("day_nap", source.Token);
        source.Cancel();
        run.Game.Run(1);

        // Cancelling ends the task as completed and not as cancelled, so awaiting it throws
        // nothing.
        Assert.True(showing.IsCompletedSuccessfully);
        Assert.False(run.Game.Sees("Nothing happens"));
    }

    private static List<DialogueReward> Lines(IdleRun run) => run.Screen.Node.FindAll<DialogueReward>();
}
