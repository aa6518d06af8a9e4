/*
 * Builds the level-up, boss chest and cats popups on one shared layout. Each builder gives Offer a
 * key, tone, jingle, ribbon height and extra nodes, and gets back a backdrop whose content node
 * carries a SkillsSelectionView. It then adds its popup component to that result and ends with
 * PopsUp on the content alone, so the backdrop fades but does not scale. The level-up and chest
 * popups also take the two reroll controls, which Rerolls hands out through out variables.
 */
using Ostrel.Runtime.UI;
using Qel.Core;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The three popups that offer skills. None has a way out but a pick.</summary>
internal static class OfferPopups
{
    /// <summary>
    /// Two buttons of 232 and the gap of 16 in Rerolls add up to 480, the width of the card column.
    /// </summary>
    private static readonly ButtonSize RerollSize = ButtonSize.Medium with { Width = 232, FontSize = 22 };

    /// <summary>
    /// Offer's arguments are evaluated before the initializer, so paid and ad are set by the time
    /// the popup takes them. PopsUp needs cards.Node here, because without a named content it looks
    /// for a DialogFrame.
    /// </summary>
    public static LevelUpPopup LevelUp() => Offer("level_up_popup", Tone.Info, Jingles.LevelUp, 183, out var cards,
            Rerolls(out var paid, out var ad).At(270, 814),
            Theme.Confetti().At(270, 183))
        .Add(new LevelUpPopup
        {
            SkillsSelectionView = cards,
            RerollResourceActionButton = paid,
            RerollAdsSpotButtonController = ad,
            HandleBackButtonClick = BackButtonHandle.Block,
        })
        .PopsUp(cards.Node);

    public static BossChestPopup BossChest() => Offer("chest_popup", Tone.Main, Jingles.Treasure, 262, out var cards,
            Bobbing("popups/chest_open").At(270, 136),
            Shower("effects/coin").At(270, 130),
            Rerolls(out var paid, out var ad).At(270, 868))
        .Add(new BossChestPopup
        {
            SkillsSelectionView = cards,
            RerollResourceActionButton = paid,
            RerollAdsSpotButtonController = ad,
            HandleBackButtonClick = BackButtonHandle.Block,
        })
        .PopsUp(cards.Node);

    public static CatsPopup Cats() => Offer("cats_popup", Tone.Good, Jingles.Purr, 300, out var cards,
            Bobbing("popups/cat_home").At(270, 170),
            Shower("icons/heart").At(270, 170))
        .Add(new CatsPopup { SkillsSelectionView = cards, HandleBackButtonClick = BackButtonHandle.Block })
        .PopsUp(cards.Node);

    /// <summary>A ribbon at a height, with words and cards below. The view's node holds all but the backdrop.</summary>
    private static RectNode Offer(
        string key, Tone tone, Jingles jingle, float y, out SkillsSelectionView cards, params ReadOnlySpan<Node> extras)
    {
        // With y at 183 the column runs from 300 to 728, above the rerolls placed at 814. Changing
        // a popup's y means checking its extras too, as their positions do not follow it.
        var column = Theme.Column(22).Place(30, y + 117, 480, 428);
        var content = Theme.Stack(extras)
            .With(Theme.Ribbon($"{key}_title", tone).At(270, y),
                Theme.Title($"{key}_text", 21).Sized(480, 32).At(270, y + 74), column)
            .With(cards = new SkillsSelectionView(column));
        return Theme.Stack(Theme.Scrim(), Theme.Sunburst(Palette.Gold.WithAlpha(0.08f), radius: 860).At(270, 180), content)
            .With(Theme.Jingle(jingle));
    }

    private static RectNode Rerolls(out ResourceActionButton paid, out SpotButtonController ad) =>
        Theme.Row(16,
            ChoiceButtons.Inline(out paid, Tone.Special, RerollSize),
            Theme.AdSpotButton("offer_reroll_ad", Tone.Info, out ad, RerollSize));

    private static RectNode Bobbing(string key) =>
        Theme.Picture(key).As(out var picture).Looping(new Clip(2.4f, loops: true).MoveY(picture, (1.2f, 7), (2.4f, 0)));

    private static RectNode Shower(string key)
    {
        var sprite = Sprite.Load(key);
        // Scales the art to a width of 24 whatever its pixel size: a sprite 96 wide gives 0.25,
        // and particles between 0.175 and 0.3.
        var size = 24 / sprite.Size.X;
        var emitter = new ParticleEmitter(sprite)
        {
            Burst = 28,
            Area = new Vector2(240, 20),
            Direction = (15, 165),
            Speed = (180, 460),
            Gravity = 600,
            Lifetime = (0.9f, 1.5f),
            Size = (size * 0.7f, size * 1.2f),
            Angle = (-30, 30),
            Spin = (-160, 160),
        };
        // Unscaled time lets the burst play even while game time stands still.
        return new RectNode(nameof(Shower)).Sized(0)
            .With(new ParticleSystem(emitter) { PlaysOnEnable = true, UsesUnscaledTime = true });
    }
}
