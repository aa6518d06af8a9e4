/*
 * Builds the report of one attempt to show an ad from its outcome, its kind and the placement it
 * was asked for.
 */
namespace Qel.Core;

/// <summary>An ad was shown, or failed to show.</summary>
[AnalyticsEvent("Ad Watch")]
public sealed class AdWatchEvent : AnalyticsEvent
{
    public const string RESULT = "result";
    public const string TYPE = "type";
    public const string ORIGIN = "origin";
    public const string ITEM = "item";
    public const string DEMAND = "demand";
    public const string PROGRESS = "progress";
    public const string MECHANIC_TYPE = "mechanic_type";
    public const string IMPRESSION_ID = "impressionId";

    public AdWatchEvent(
        AdWatchResultType result,
        AdWatchSegmentType segmentType,
        AdPlacementInfo placementInfo,
        AdWatchMechanicType mechanicType,
        string? auctionId)
    {
        AddParam(RESULT, result.ToString());
        // Only this enum is lower-cased: External is sent as "external", while a result goes out
        // as "Success". The invariant culture keeps the letters the same on a Turkish device.
        AddParam(TYPE, segmentType.ToString().ToLowerInvariant());
        AddParam(ORIGIN, placementInfo.Origin);
        AddParam(ITEM, placementInfo.Item);
        AddParam(DEMAND, placementInfo.Demand);
        AddParam(PROGRESS, placementInfo.Progress);
        AddParam(MECHANIC_TYPE, mechanicType.ToString());
        // The same name and argument as in AdRevenueEvent, so a showing and its revenue can be
        // matched.
        AddParam(IMPRESSION_ID, auctionId);
    }
}
