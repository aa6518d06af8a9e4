namespace Ostrel.Runtime.UI;

/// <summary>The three switches that the settings and the pause popup share.</summary>
public sealed record SettingsSwitches(Toggle MusicSwitchButton, Toggle SoundSwitchButton, Toggle VibrationSwitchButton)
{
    /// <summary>Sets the switches from the profile, and writes each change to it until disposed.</summary>
    public IDisposable Connect(CommonProfile profile) => Disposable.Combine(
        Connect(MusicSwitchButton, profile.Music, AudioState.Enabled, AudioState.Muted),
        Connect(SoundSwitchButton, profile.Sounds, AudioState.Enabled, AudioState.Muted),
        Connect(VibrationSwitchButton, profile.Vibration, VibrationState.Enabled, VibrationState.Disabled));

    private static IDisposable Connect<T>(Toggle toggle, ReactiveProperty<T> setting, T on, T off) where T : struct, Enum
    {
        toggle.IsOn = setting.Value.Equals(on);
        return toggle.Changed.Subscribe(isOn => setting.Value = isOn ? on : off);
    }
}
