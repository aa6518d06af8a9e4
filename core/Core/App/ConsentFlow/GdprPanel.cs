/*
 * Fills the consent texts when the popup initializes and turns clicks on the embedded links into
 * opened pages. Accept closes the popup with Applied, and GetDefaultResult supplies Declined for
 * other exits. Construct has to run before a link is opened, because the addresses come from the
 * config it stores.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The consent question, with links to the terms and the privacy policy. Any way out but accepting declines.</summary>
public sealed class GdprPanel : Popup<GdprState>
{
    public const string TermsLinkId = "terms";
    public const string PrivacyLinkId = "privacy";

    private SocialConfig _config = null!;

    public Label? Title { get; init; }
    public Label? Description { get; init; }
    public Label? Play { get; init; }
    public string? LinksMaterial { get; init; }
    public bool LinksClicks { get; init; } = true;
    public RichTextProps LinksStyle { get; init; }
    public RichTextCase LinksCase { get; init; }
    public Color LinksColor { get; init; } = Color.Black;
    public string TitleKey { get; init; } = "gdpr_title";
    public string DescriptionKey { get; init; } = "gdpr_description";
    public string TermsKey { get; init; } = "gdpr_terms";
    public string PolicyKey { get; init; } = "gdpr_policy";
    public string PlayKey { get; init; } = "gdpr_accept";

    public void Construct(SocialConfig config) => _config = config;

    public void Accept() => HideWithResult(GdprState.Applied);

    public void OpenLink(string linkId)
    {
        // Only the terms id is compared, so every other id leads to the privacy policy. A third
        // link would need its own branch.
        if (linkId == TermsLinkId) OpenTermOfUse();
        else OpenPrivacyPolicy();
    }

    public void OpenTermOfUse() => OpenNextFrame(_config.TermsOfUseLink).Forget();

    public void OpenPrivacyPolicy() => OpenNextFrame(_config.PrivacyPolicyLink).Forget();

    protected override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    protected override GdprState GetDefaultResult() => GdprState.Declined;

    private static async Task OpenNextFrame(string? link)
    {
        await Wait.NextFrame();
        Application.OpenUrl(link);
    }

    private void Setup()
    {
        // The labels are optional. When one is null, the assignment is skipped and its text isn't
        // translated at all.
        Title?.Text = Localizer.Translate(TitleKey);
        // The order of the arguments matters to translators: {0} becomes the terms link and {1}
        // the privacy link.
        Description?.Text = Localizer.Translate(DescriptionKey, Link(TermsKey, TermsLinkId), Link(PolicyKey, PrivacyLinkId));
        Play?.Text = Localizer.Translate(PlayKey);
        if (Description is null || !LinksClicks) return;

        var opener = Description.GetOrAddComponent<HyperlinkOpener>();
        // The link ids are the words "terms" and "privacy", not addresses, so the click has to
        // reach OpenLink, which picks the address from the config.
        opener.AlwaysOpenURL = false;
        Disposers.Add(opener.OnLinkClicked.Subscribe(OpenLink));
    }

    /// <summary>
    /// With LinksClicks off, the id is null and the words keep their style, matching Setup, which
    /// then attaches no click handler.
    /// </summary>
    private string Link(string key, string id) => RichTextBuilder.Build(
        Localizer.Translate(key), LinksStyle, LinksCase, LinksColor, LinksClicks ? id : null, LinksMaterial);
}
