namespace Qel.Core;

/// <summary>Marks an enum as one category's list of sounds. The arguments are what the audio editor gives a new category.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class AudioCategoryContainerAttribute(AudioType soundType, bool singleMode = false) : Attribute
{
    public AudioType SoundType { get; } = soundType;

    public bool SingleMode { get; } = singleMode;
}
