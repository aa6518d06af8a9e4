namespace Plenvara.Scenes;

/// <summary>The game's emblem and name on a sunny sky. The lower quarter is left free for a progress bar.</summary>
public static class LogoScreen
{
    public static RectNode Build() => Theme.Sky().Named("Logo").With(
        Theme.Sunburst(Color.White.WithAlpha(0.11f), radius: 700).At(270, 370),
        Theme.Picture("brand/emblem").At(270, 370),
        Theme.Title(Words.Plain("Plenvara"), 80).Tinted(Palette.Gold).At(270, 560));
}
