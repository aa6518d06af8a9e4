using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>A skill as a card in its rarity's colour, and as a pin.</summary>
internal static class SkillCards
{
    /// <summary>Registers the cards under the keys that the rarities' data name.</summary>
    public static void Register()
    {
        new AssetReference("cards/common").Register(() => Card(Tone.Good));
        new AssetReference("cards/rare").Register(() => Card(Tone.Info));
        new AssetReference("cards/legendary").Register(() => Card(Tone.Main));
    }

    public static SkillPinView Pin() => Theme.Plate(Palette.Grey, 10).Expose(out Box outer).Sized(34)
        .With(Theme.Patch(Palette.Grey, 8).Expose(out Box inner).Inset(1.5f, 1.5f, 1.5f, 5), Theme.Icon(out var icon, 30))
        .Add(new SkillPinView(icon, outer, inner));

    /// <summary>As wide as the column it is put in.</summary>
    private static SkillView Card(Tone tone)
    {
        var words = Theme.Column(2,
            Theme.Heading(out var name).OneLine().Aligned(Anchor.Left).Height(30),
            Theme.Note(out var description).Aligned(Anchor.Left));
        var card = Theme.FramedCard(tone, out _,
            Theme.Row(14, Theme.Tile(tone, out _, out var icon), words.Grow()).Padded((11, 6)))
            .With(Theme.CornerTag(default, tone).Expose(out Label rarity),
                TapHint.Build().Pin(Anchor.BottomRight, -10, -22).As(out var hint));
        card.PlayingOnce(new Clip(0.25f).Scale(card, (0, 0.85f), (0.25f, 1, Ease.OutBack)));

        return Theme.Stack(card).Height(128).Squeezing(out var button).Add(new SkillView
        {
            Icon = icon,
            RarityText = rarity,
            NameText = name,
            DescriptionText = description,
            SkillButton = button,
            HintObject = hint,
        });
    }
}
