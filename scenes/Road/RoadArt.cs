namespace Plenvara.Scenes;

/// <summary>How the road's art is drawn: as it is, faded, tinted, and washed out by a blow.</summary>
internal static class RoadArt
{
    public static WarmUpPiece WarmUp => WarmUpPiece.Drawn("road art", painter => ArtKinds.DrawArt(painter,
        Sprite.Load("effects/sparkle"),
        [
            (Color.White, 0), (Color.White.WithAlpha(0.5f), 0), (Palette.Gold, 0), (Palette.Green.WithAlpha(0.7f), 0),
            (Color.White, HurtClips.FlashPeak),
        ]));
}
