/*
 * Binds the settings switches to the player's profile and the other buttons to their actions.
 * Initialize sets each switch from the stored value, and from then on a click writes the new value
 * back through the callback given to Bind. The subscriptions are collected in Disposers, while the
 * switches are de-initialised by hand. Closing by the close button plays a sound first and then
 * hides the popup, which answers with the default result, Close.
 */
namespace Qel.Core;

/// <summary>The player's switches, the legal links, the way to support and the player's id.</summary>
public sealed partial class SettingsPopup : Popup
{
    private CommonProfile _commonProfile = null!;
    private SocialConfig _socialConfig = null!;
    private AudioService _audioService = null!;
    private UserInfo _userInfo = null!;
    private IContactUs? _contactUs;

    public required SwitchButton MusicSwitchButton { get; init; }
    public required SwitchButton SoundSwitchButton { get; init; }
    public required SwitchButton VibrationSwitchButton { get; init; }
    public required Button TermsOfUseButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public required Button CopyUserIdButton { get; init; }
    public required Button ContactUsButton { get; init; }

    /// <summary>
    /// Has to run before the popup is shown, as Initialize reads the profile. Only contactUs may be
    /// left out, and then a click on its button does nothing.
    /// </summary>
    public void Construct(
        CommonProfile profile, SocialConfig social, AudioService audio, UserInfo userInfo, IContactUs? contactUs = null) =>
        (_commonProfile, _socialConfig, _audioService, _userInfo, _contactUs) = (profile, social, audio, userInfo, contactUs);

    protected override void Initialize()
    {
        base.Initialize();
        BindAudio(MusicSwitchButton, _commonProfile.Music);
        BindAudio(SoundSwitchButton, _commonProfile.Sounds);
        // The switch knows only on and off, so any state other than Enabled appears as off.
        Bind(VibrationSwitchButton, _commonProfile.Vibration.Value == VibrationState.Enabled,
            isOn => _commonProfile.Vibration.Value = isOn ? VibrationState.Enabled : VibrationState.Disabled);
        WriteTexts();

        // The link is read from the config at the click and not when the button is bound.
        OnClick(TermsOfUseButton, () => Application.OpenUrl(_socialConfig.TermsOfUseLink));
        OnClick(PrivacyPolicyButton, () => Application.OpenUrl(_socialConfig.PrivacyPolicyLink));
        OnClick(CopyUserIdButton, () => Clipboard.Text = UserId);
        OnClick(ContactUsButton, () => _contactUs?.Contact());
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        MusicSwitchButton.DeInitialize();
        SoundSwitchButton.DeInitialize();
        VibrationSwitchButton.DeInitialize();
    }

    protected override void HideByCloseButton() => HideWithSound().Forget();

    private async Task HideWithSound()
    {
        try
        {
            await _audioService.PlaySound(CommonSounds.CloseWindow);
        }
        finally
        {
            // Stands in finally so that the popup also closes when the sound fails to play.
            Hide();
        }
    }

    /// <summary>
    /// Any state that isn't muted appears as on, and switching on stores Enabled.
    /// </summary>
    private void BindAudio(SwitchButton button, ReactiveProperty<AudioState> state) =>
        Bind(button, !state.Value.IsMuted(), isOn => state.Value = isOn ? AudioState.Enabled : AudioState.Muted);

    private void Bind(SwitchButton button, bool isOn, Action<bool> store)
    {
        // The switch gets its starting position before the subscription exists, so setting it up
        // doesn't write to the profile.
        button.Initialize(isOn);
        Disposers.Add(button.RxClicked.Subscribe(store));
    }

    private void OnClick(Button button, Action action) => Disposers.Add(button.Clicked.Subscribe(_ => action()));
}
