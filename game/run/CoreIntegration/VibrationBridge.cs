using Ostrel.Runtime.CoreIntegration.Configs;

namespace Ostrel.Runtime.CoreIntegration.Vibration;

public enum VibrationPlacement { None, UiClick }

/// <summary>Plays the pattern that the config gives to a kind of touch.</summary>
public sealed class VibrationBridge(VibrationConfig config, VibrationService vibrationService)
{
    public void PerformVibration(VibrationPlacement placement)
    {
        if (placement == VibrationPlacement.UiClick) vibrationService.Vibrate(config.UIClick);
    }
}
