using Qel.Core;

namespace Plenvara.Scenes;

// What marks a good moment.
public static partial class Theme
{
    /// <summary>A sound for a clip's event to play. It must be put on a node of the same template.</summary>
    public static AudioInvoker Sound<T>(T sound) where T : struct, Enum => new() { Key = SoundKey.Of(sound) };

    /// <summary>Sounds as the popup that it is put on opens.</summary>
    public static AudioInvoker Jingle(Jingles jingle) => new() { Key = SoundKey.Of(jingle), PlayOnAwake = true };

    /// <summary>Bursts from the middle of its parent each time it is switched on.</summary>
    public static RectNode Confetti() => new RectNode(nameof(Confetti)).Floating().With(
        new ParticleSystem(new ParticleEmitter(Sprite.Load("effects/confetti"))
        {
            Burst = 48,
            Area = new Vector2(220, 20),
            Direction = (45, 135),
            Speed = (300, 720),
            Gravity = 900,
            Drag = 1,
            Lifetime = (1, 1.5f),
            Angle = (0, 360),
            Spin = (-420, 420),
            Size = (0.7f, 1.2f),
            Colors = [Palette.Gold, Palette.Green, Palette.Red, Palette.Blue, Palette.Purple],
        })
        { PlaysOnEnable = true });
}
