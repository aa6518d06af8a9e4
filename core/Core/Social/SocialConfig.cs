namespace Qel.Core;

/// <summary>The delay before consent is asked for, and the links to the operator's legal pages.</summary>
public sealed class SocialConfig : ConfigSection
{
    public override string Name => "Social";

    /// <summary>In seconds.</summary>
    public float GdprDelay { get; set; } = 0.5f;

    public string PrivacyPolicyLink { get; set; } = "https://plenvara.example/legal/en/privacy-notice";

    public string TermsOfUseLink { get; set; } = "https://plenvara.example/legal/en/terms-of-use";
}
