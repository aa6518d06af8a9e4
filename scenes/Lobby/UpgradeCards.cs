/*
 * Builds the lobby's upgrade card for one stat and the small hint that shows a stat's new value.
 * Card nests the price row in a buy button, then adds the sound and the animation that celebrate a
 * purchase, and last the StatUpgradeButton that ties them together. That order matters, since the
 * animation and the view refer to nodes made before them. Colors and HintTiming are shared by all
 * cards and hints.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>The card that sells a stat's upgrades, and the hint that follows a purchase.</summary>
internal static class UpgradeCards
{
    /// <summary>
    /// Colours come in pairs, for a price that can be paid and one that cannot, and for a stat's
    /// value before and after its section is complete.
    /// </summary>
    private static readonly LobbyStatUpgradeButtonConfig Colors = new(
        DefaultCostColor: Color.White, NotEnoughCostColor: Palette.Blush,
        DefaultPriceBgColor: Tone.Good.Face, NotEnoughPriceBgColor: Tone.Off.Face,
        DefaultStatValueColor: Palette.Ink, SectionCompleteStatValueColor: Tone.Good.Shade);

    /// <summary>
    /// The two eases are passed by position between named arguments, so they must stay second and
    /// fifth.
    /// </summary>
    private static readonly LobbyStatUpgradeHintConfig HintTiming = new(
        ScaleDuration: 0.3f, Ease.OutBack, NumbersIncrementDuration: 0.7f, FadeDuration: 0.6f, Ease.InQuad);

    public static RectNode Card(StatType stat, out StatUpgradeButton view)
    {
        var size = ButtonSize.Small;
        // Coin, cost and the sold-out mark share one row. The mark is a row of its own, so that
        // the view can switch it as a whole through SectionComplete.
        var price = Theme.Row(6,
            Theme.Icon(out var coin, size.IconSize),
            Theme.Title(out var cost, size.FontSize).OneLine(),
            Theme.Row(6, Theme.Icon("check", size.IconSize), Theme.Title("lobby_sold_out", 19).OneLine()).As(out var complete));
        var card = Theme.Card(
            Theme.Heading(out var name, 19).OneLine().Place(8, 8, 144, 28),
            Theme.Patch(Palette.Sand, Box.Round).Sized(64).At(80, 70)
                .With(Theme.Icon(out var icon, 58), Sparkles(out var sparkles)),
            Theme.Plate(Palette.Blue, Box.Round).Sized(52, 22).At(124, 92)
                .With(Theme.Title(out var level, 13).OneLine().Inset(4, 0)),
            Theme.Number(out var value).Place(8, 108, 144, 32),
            Theme.Button(price.Padded((10, 2)), Tone.Good, out var buy, size).At(80, 168).Named($"Upgrade {stat}"))
            .Sized(160, 204);

        var chink = card.Add(Theme.Sound(GameplaySounds.GetMoney));
        // Icon and value both swell within 0.1 seconds and are back at 1 after 0.4 and 0.3, so
        // nothing stays enlarged. Sparkles and sound start with the first frame.
        var effect = new Clip(0.4f)
            .Scale(icon.Node, (0.1f, 1.35f, Ease.OutQuad), (0.4f, 1, Ease.OutBack))
            .Scale(value.Node, (0.1f, 1.3f, Ease.OutQuad), (0.3f, 1))
            .Event(0, sparkles.Play).Event(0, chink.InvokeAudio);
        var controller = new AnimatorController();
        var rest = controller.State("rest");
        // The trigger works from any state, so a purchase need not wait for an earlier effect to
        // end. When the clip is over, the state passes on to rest.
        controller.FromAnyTo(controller.State("upgraded", effect).Then(rest)).On(StatUpgradeButton.PlayEffectTrigger);

        // PriceBg is found through the price row's parent, which exists only because Theme.Button
        // has taken the row in above. That parent must carry the Box: another node wrapped round
        // the row would break the lookup.
        view = card.Add(new StatUpgradeButton(stat, Colors)
        {
            UpgradeButton = buy,
            SectionComplete = complete,
            StatIcon = icon,
            StatName = name,
            CurrentStatValue = value,
            PriceBg = price.Parent!.Get<Box>()!,
            CostIcon = coin,
            Cost = cost,
            LevelLabelTextId = "lobby_level",
            LevelLabel = level,
            UpgradeEffect = card.Add(new Animator(controller)),
        });
        return card;
    }

    public static LobbyStatUpgradeHintView Hint()
    {
        var pill = Theme.Pill(Theme.Row(8,
            Theme.Icon(out var icon, 40),
            Theme.Title(out var value, 28).OneLine(),
            Theme.Title(out var delta, 24).OneLine().Tinted(Palette.Green)).Padded((14, 0))).Sized(210, 52);
        // The hint lets touches through, so it cannot block the cards that it floats over.
        return pill.Add(new LobbyStatUpgradeHintView(HintTiming)
        {
            Root = pill,
            CanvasGroup = pill.Add(new CanvasGroup { BlocksRaycasts = false }),
            StatIcon = icon,
            StatValueText = value,
            StatValueDeltaText = delta,
        });
    }

    /// <summary>
    /// SizeOverLife takes a sparkle from half its size to full and then to nothing: one of 0.8
    /// starts at 0.4 and ends at 0.
    /// </summary>
    private static RectNode Sparkles(out ParticleSystem system) =>
        new RectNode(nameof(Sparkles)).With(system = new ParticleSystem(new ParticleEmitter(Sprite.Load("effects/sparkle"))
        {
            Burst = 10,
            Speed = (110, 210),
            Drag = 3,
            Size = (0.4f, 0.8f),
            SizeOverLife = [0.5f, 1, 0],
            Colors = [Palette.Gold],
        }));
}
