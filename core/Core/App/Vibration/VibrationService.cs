/*
 * Maps each requested pattern to one call on the haptics, and reads the player's switch at every
 * request, so a change counts from the next one.
 */
using Qel.Sdks;

namespace Qel.Core;

/// <summary>Plays a short haptic pattern, unless the player has switched vibration off.</summary>
public sealed class VibrationService(CommonProfile profile, IVibration vibration) : Service
{
    public enum VibrationType { Default, Pop, Peek, Nope }

    public override bool EnableLogging => true;

    public void Vibrate(VibrationType vibrationType = VibrationType.Default)
    {
        if (profile.Vibration.Value == VibrationState.Disabled) return;

        // A value outside the enum matches no case and plays nothing; a new member needs its own
        // case here.
        switch (vibrationType)
        {
            case VibrationType.Default: vibration.Vibrate(); break;
            case VibrationType.Pop: vibration.VibratePop(); break;
            case VibrationType.Peek: vibration.VibratePeek(); break;
            case VibrationType.Nope: vibration.VibrateNope(); break;
        }
    }

    protected override Task InitializeAsync()
    {
        vibration.Init();
        return Task.CompletedTask;
    }
}
