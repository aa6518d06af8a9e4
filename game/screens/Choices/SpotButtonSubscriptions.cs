using Ostrel.Runtime.CoreIntegration.Vibration;

namespace Ostrel.Runtime.UI;

/// <summary>The two things that the game's screens want to hear from a spot's button.</summary>
public static class SpotButtonSubscriptions
{
    /// <summary>Sounds and vibrates at each press.</summary>
    public static IDisposable SubscribeFeedback(
        this SpotButtonController button, AudioInvoker sound, VibrationInvoker vibration) =>
        button.OnSpotCallStarted.Subscribe(_ =>
        {
            sound.InvokeAudio();
            vibration.InvokeVibration();
        });

    public static IDisposable SubscribeSuccess(this SpotButtonController button, Action onSuccess) =>
        button.OnSpotCalledComplete.Where(result => result.IsSuccess).Subscribe(_ => onSuccess());
}
