/*
 * Builds a scrolling column and the DialogsContainer that fills it from templates. Build gives the
 * container a config with three templates (a day's card, an outcome's card and a reward line) and
 * the headers for fights and for four kinds of luck. Both cards get their text and their place for
 * rewards from Body, and RewardLine makes what goes into that place.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>The column of cards that tells the run's story.</summary>
internal static class Feed
{
    public static RectNode Build(out DialogsContainer feed)
    {
        var config = new DialogueContainerConfig
        {
            MessageBigTemplate = Template.Of("day-card", DayCard),
            MessageSmallTemplate = Template.Of("outcome-card", OutcomeCard),
            DialogueRewardTemplate = Template.Of("reward-line", RewardLine),
            BattleEventHeaderViewData = Header(Tone.Bad, "feed_fight"),
            LuckTypeHeaders =
            [
                new(EventLuckType.Normal, Header(Tone.Info, "feed_luck_normal")),
                new(EventLuckType.Minor, Header(Tone.Good, "feed_luck_minor")),
                new(EventLuckType.Major, Header(Tone.Main, "feed_luck_major")),
                new(EventLuckType.Bad, Header(Tone.Special, "feed_luck_bad")),
            ],
        };
        var cards = Theme.Column(15).Padded((20, 15));
        // The same column goes to the scroll, which moves it, and to the container, which needs it
        // as the parent for new cards.
        return Theme.Scroll(cards, out var scroll).With(feed = new DialogsContainer(config, scroll, cards));
    }

    private static DialogueMessageBig DayCard()
    {
        var header = Theme.Stack(
            Theme.Title(out var day, 19).Aligned(Anchor.Left), Theme.Title(out var luck, 19).Aligned(Anchor.Right));
        var line = Theme.Patch(Palette.Sand, 1).Height(2);
        var card = Theme.HeaderCard(Tone.Main, header, Body(out var text, out var rewards, line), out var band);
        // The view sits on an outer stack and scales only the card inside, so the node that the
        // column lays out keeps its own scale.
        return Theme.Stack(card).Add(new DialogueMessageBig(band, luck, day, line)
        {
            Text = text,
            RewardsRoot = rewards,
            ScalableRoot = card,
        });
    }

    private static DialogueMessageSmall OutcomeCard() =>
        Theme.Stack(Theme.Card(Body(out var text, out var rewards)).As(out var card))
            .Add(new DialogueMessageSmall { Text = text, RewardsRoot = rewards, ScalableRoot = card });

    private static RectNode Body(out Label text, out RectNode rewards, params ReadOnlySpan<Node> between) =>
        Theme.Column(7, Theme.Paragraph(out text, 17).Aligned(Anchor.Left)).With(between)
            .With(rewards = new RectNode("Rewards").With(new FlowLayout(lineHeight: 28) { Spacing = 16 })).Padded((18, 11));

    private static DialogueReward RewardLine() =>
        Theme.Row(5, Theme.Icon(out var icon, 26), Theme.Heading(out var text, 16).Aligned(Anchor.Left))
            .Add(new DialogueReward(icon, text));

    private static DialogueMessageHeaderViewData Header(Tone tone, string key) => new(tone.Face, Color.White, key);
}
