namespace Qel.Core;

/// <summary>All the game's sounds, by category. Without a category the audio service stays off.</summary>
public sealed class AudioConfig : ConfigSection
{
    /// <summary>The mixer for sounds that name none, in categories that name none.</summary>
    public MixerProvider DefaultProvider { get; set; } = new();

    public int UnusedAssetLifetimeSeconds { get; set; } = 5;

    public List<CategorySettings> CategorySettings { get; set; } = [];
}
