namespace Qel.Core;

/// <summary>Names the mixer through whose "Master" group a sound plays.</summary>
public class MixerProvider
{
    public MixerProvider() { }

    public MixerProvider(MixerProvider other) => MixerGroup = other.MixerGroup;

    public AssetReference? MixerGroup { get; set; }
}
