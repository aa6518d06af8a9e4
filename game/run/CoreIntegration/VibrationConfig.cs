namespace Ostrel.Runtime.CoreIntegration.Configs;

/// <summary>Which pattern each kind of touch plays.</summary>
public sealed class VibrationConfig : ConfigSection
{
    public VibrationService.VibrationType UIClick { get; set; }
}
