namespace Qel.Core;

/// <summary>One member of a random group. The same sound may be a member twice, so members are told apart by identity.</summary>
public sealed class AudioWeightModel(string soundKey, int weight, bool fromBeginning)
{
    public string SoundKey => soundKey;

    public int Weight => weight;

    public bool FromBeginning => fromBeginning;
}
