namespace Qel.Core;

/// <summary>The framework's own sounds.</summary>
[AudioCategoryContainer(AudioType.Sound)]
public enum CommonSounds { DefaultClick, CloseWindow }

/// <summary>The names of the framework's own categories.</summary>
public static class CommonAudioCategories
{
    public const string CommonSounds = nameof(CommonSounds);
}
