using Qel.Utilities;

namespace Qel.Core;

/// <summary>A sound's own properties. A fade of -1 or less leaves it to the category.</summary>
public sealed class AudioPropertyProvider : CategoryPropertyProvider
{
    /// <summary>Added to the category's volume.</summary>
    [ValueRange(-1, 1)]
    public override float Volume { get; set; }

    public float FadeInOver(CategoryPropertyProvider category) => FadeInTime > NoFade ? FadeInTime : category.FadeInTime;

    public float FadeOutOver(CategoryPropertyProvider category) => FadeOutTime > NoFade ? FadeOutTime : category.FadeOutTime;
}
