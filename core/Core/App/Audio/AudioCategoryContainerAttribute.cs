namespace Qel.Core;

/// <summary>Marks an enum as one category's list of sounds. The audio editor makes a new category from the arguments.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class AudioCategoryContainerAttribute(AudioType soundType, bool singleMode = false) : Attribute
{
    public AudioType SoundType { get; } = soundType;

    public bool SingleMode { get; } = singleMode;
}
