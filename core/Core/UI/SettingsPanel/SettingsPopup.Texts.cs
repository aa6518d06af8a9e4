/*
 * Fills the labels of the settings popup. Initialize calls WriteTexts once per start, and each
 * label gets the translation of its key, with the version and the user's id filled in as
 * arguments. The id is shortened only for its label, as the copy button reads UserId itself.
 */
namespace Qel.Core;

public sealed partial class SettingsPopup
{
    private const int ShownIdLength = 10;

    public required Label TitleText { get; init; }
    public required Label SoundText { get; init; }
    public required Label MusicText { get; init; }
    public required Label VibrationText { get; init; }
    public required Label SupportText { get; init; }
    public required Label PrivacyText { get; init; }
    public required Label TermsText { get; init; }
    public required Label IdText { get; init; }
    public required Label VersionText { get; init; }

    /// <summary>
    /// These are keys for Localizer and not shown texts, and they can be replaced only when the
    /// popup is created.
    /// </summary>
    public string TitleKey { get; init; } = "settings_popup_title";
    public string SoundKey { get; init; } = "settings_popup_sound";
    public string MusicKey { get; init; } = "settings_popup_music";
    public string VibrationKey { get; init; } = "settings_popup_vibration";
    public string SupportKey { get; init; } = "settings_popup_support";
    public string PrivacyKey { get; init; } = "settings_popup_privacy";
    public string TermsKey { get; init; } = "settings_popup_terms";
    public string IdKey { get; init; } = "settings_popup_id";
    public string VersionKey { get; init; } = "settings_popup_version";

    /// <summary>
    /// Read afresh at each use, so a click copies the id as it is then. A missing id becomes an
    /// empty string, which keeps the length check in WriteTexts from failing on null.
    /// </summary>
    private string UserId => _userInfo.Id ?? "";

    private void WriteTexts()
    {
        TitleText.Text = Localizer.Translate(TitleKey);
        SoundText.Text = Localizer.Translate(SoundKey);
        MusicText.Text = Localizer.Translate(MusicKey);
        VibrationText.Text = Localizer.Translate(VibrationKey);
        SupportText.Text = Localizer.Translate(SupportKey);
        PrivacyText.Text = Localizer.Translate(PrivacyKey);
        TermsText.Text = Localizer.Translate(TermsKey);
        VersionText.Text = Localizer.Translate(VersionKey, $"{BuildInfo.Version}({BuildInfo.VersionCode})");
        // An id of exactly 10 characters is shown whole; "abcdefghijkl", with 12, becomes
        // "abcdefghij...".
        IdText.Text = Localizer.Translate(IdKey, UserId.Length > ShownIdLength ? $"{UserId[..ShownIdLength]}..." : UserId);
    }
}
