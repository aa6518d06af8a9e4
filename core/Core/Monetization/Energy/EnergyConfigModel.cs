namespace Qel.Core;

/// <summary>The energy kit's settings.</summary>
public sealed class EnergyConfigModel
{
    public int MaxValue { get; set; } = 10;

    public int SecondsToRestoreSingleEnergy { get; set; } = 60;
}
