/*
 * Fills in the settings popup and wires its controls. Construct must come before Initialize, which
 * reads the injected profile and user to set the texts and switches. The subscriptions go into
 * Disposers, while closing takes a detour through HideWithSound.
 */
namespace Ostrel.Runtime.UI;

/// <summary>The lobby's settings: the switches, the legal links, support, the version and the player's id.</summary>
public sealed class AppSettingsPopup(SettingsSwitches switches) : Popup
{
    private const string IdKey = "settings_popup_id";
    private const string VersionKey = "settings_popup_version";
    private const int ShownIdLength = 10;

    private CommonProfile _commonProfile = null!;
    private SocialConfig _socialConfig = null!;
    private AudioService _audioService = null!;
    private UserInfo _userInfo = null!;
    /// <summary>
    /// Optional: when it is null, a click on the contact button does nothing.
    /// </summary>
    private IContactUs? _contactUs;

    public required Button TermsOfUseButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button CopyUserIdButton { get; init; }

    public required Button ContactusButton { get; init; }

    public required Label IdText { get; init; }

    public required Label VersionText { get; init; }

    /// <summary>
    /// A missing id becomes an empty text, so the length check and the slice in Initialize never
    /// meet null.
    /// </summary>
    private string UserId => _userInfo.Id ?? "";

    public void Construct(
        CommonProfile commonProfile, SocialConfig socialConfig, AudioService audioService, UserInfo userInfo,
        IContactUs? contactUs = null)
    {
        (_commonProfile, _socialConfig, _audioService) = (commonProfile, socialConfig, audioService);
        (_userInfo, _contactUs) = (userInfo, contactUs);
    }

    protected override void Initialize()
    {
        base.Initialize();
        VersionText.Text = Localizer.Translate(VersionKey, $"{BuildInfo.Version}({BuildInfo.VersionCode})");
        // An id of 10 characters is shown whole; one of 11 shows its first 10 and three dots. The
        // copy button still takes the full id.
        IdText.Text = Localizer.Translate(IdKey, UserId.Length <= ShownIdLength ? UserId : $"{UserId[..ShownIdLength]}...");

        Disposers.Add(switches.Connect(_commonProfile));
        Disposers.Add(TermsOfUseButton.Clicked.Subscribe(_ => Application.OpenUrl(_socialConfig.TermsOfUseLink)));
        Disposers.Add(PrivacyPolicyButton.Clicked.Subscribe(_ => Application.OpenUrl(_socialConfig.PrivacyPolicyLink)));
        Disposers.Add(CopyUserIdButton.Clicked.Subscribe(_ => Clipboard.Text = UserId));
        Disposers.Add(ContactusButton.Clicked.Subscribe(_ => _contactUs?.Contact()));
    }

    /// <summary>
    /// Replaces the immediate close: the base method runs only once the sound's task has ended.
    /// </summary>
    protected override void HideByCloseButton() => HideWithSound().Forget();

    private async Task HideWithSound()
    {
        try
        {
            // A failed sound must not keep the popup open, so the base call stands in the finally
            // block.
            await _audioService.PlaySound(CommonSounds.CloseWindow);
        }
        finally
        {
            base.HideByCloseButton();
        }
    }
}
