namespace Plenvara.Scenes;

/// <summary>Keyframes for the motions that repeat.</summary>
internal static class Sway
{
    /// <summary>From one value to the other and back, so many times.</summary>
    public static Keyframe[] Between(float from, float to, float seconds, int times = 1) =>
    [
        .. Enumerable.Range(0, 2 * times + 1).Select(i => new Keyframe(seconds * i / (2 * times), i % 2 == 0 ? from : to)),
    ];
}
