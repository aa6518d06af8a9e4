/*
 * Reports a click on a banner with the creative's id, which may be null.
 */
namespace Qel.Core;

/// <summary>The player clicked the banner.</summary>
[AnalyticsEvent("Banner Click")]
public sealed class BannerClickEvent : AnalyticsEvent
{
    public const string CREATIVE_ID = "id";

    public BannerClickEvent(string? creativeId)
    {
        AddParam(CREATIVE_ID, creativeId);
    }
}
