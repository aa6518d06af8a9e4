using Qel.Utilities;

namespace Qel.Core;

/// <summary>How a category's sounds are played, and the form of a sound's merged properties. A negative fade is none.</summary>
public class CategoryPropertyProvider : MixerProvider
{
    public const float NoFade = -1;

    public CategoryPropertyProvider() { }

    public CategoryPropertyProvider(MixerProvider mixer) : base(mixer) { }

    /// <summary>Copies all but the fades.</summary>
    public CategoryPropertyProvider(CategoryPropertyProvider other) : base(other) => (Loop, Volume) = (other.Loop, other.Volume);

    public bool Loop { get; set; }

    [ValueRange(0, 1)]
    public virtual float Volume { get; set; } = 1;

    public float FadeInTime { get; set; } = NoFade;

    public float FadeOutTime { get; set; } = NoFade;
}
