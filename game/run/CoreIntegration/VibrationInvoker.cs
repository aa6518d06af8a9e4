/*
 * Ties a control to its placement and leaves the pattern to VibrationBridge, where None plays
 * nothing; Construct must run before InvokeVibration.
 */
namespace Ostrel.Runtime.CoreIntegration.Vibration;

/// <summary>The vibration of one control.</summary>
public sealed class VibrationInvoker(VibrationPlacement placement) : Component
{
    private VibrationBridge _vibrationBridge = null!;

    public void Construct(VibrationBridge vibrationBridge) => _vibrationBridge = vibrationBridge;

    public void InvokeVibration() => _vibrationBridge.PerformVibration(placement);
}
