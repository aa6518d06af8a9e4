/*
 * Gathers what is known of one ad's earnings into event parameters under fixed names. The
 * constructor does all the work and filters nothing: a null goes to AddParam like another value.
 * FirebaseDriver reads the currency, the platform and the demand source back through the
 * constants, so the names serve both the report and the code that reshapes it.
 */
namespace Qel.Core;

/// <summary>An ad earned something. The two SDK drivers send it in forms of their own.</summary>
[AnalyticsEvent("Ad Revenue")]
public sealed class AdRevenueEvent : AnalyticsEvent
{
    public const string DEMAND_SOURCE = "demandSource";
    public const string NET_PAYOUT = "netPayout";
    public const string CURRENCY = "currency";
    public const string PLATFORM = "platform";
    public const string RESULT = "result";
    public const string IMPRESSION_DEPTH = "impressionDepth";
    public const string IMPRESSION_ID = "impressionId";
    public const string PLACEMENT_TYPE = "placementType";
    public const string PRICE_ACCURACY = "priceAccuracy";
    public const string INSTANCE_NAME = "instanceName";
    public const string COUNTRY_CODE = "countryCode";
    public const string INSTANCE_ID = "instanceId";
    public const string APPSFLYER_ID = "appsflyer_id";
    public const string LIFETIME_REVENUE = "lifetimeRevenue";

    public AdRevenueEvent(
        AdWatchResultType result,
        string? adNetwork,
        int sessionIndexNumber,
        string? auctionId,
        double? revenue,
        string? adUnit,
        string? precision,
        string? instanceName,
        string? countryCode,
        string? instanceId,
        string? platform,
        double? lifetimeRevenue,
        string attributionId = "")
    {
        AddParam(RESULT, result.ToString());
        AddParam(DEMAND_SOURCE, adNetwork);
        AddParam(IMPRESSION_DEPTH, sessionIndexNumber);
        AddParam(IMPRESSION_ID, auctionId);
        // Narrowed from double to float, which keeps about seven significant digits: 0.0123456789
        // becomes roughly 0.01234568. A null revenue stays null.
        AddParam(NET_PAYOUT, (float?)revenue);
        AddParam(PLACEMENT_TYPE, adUnit);
        AddParam(PRICE_ACCURACY, precision);
        AddParam(INSTANCE_NAME, instanceName);
        AddParam(COUNTRY_CODE, countryCode);
        // No currency comes in as an argument, so callers must pass both revenue figures in US
        // dollars.
        AddParam(CURRENCY, "USD");
        AddParam(INSTANCE_ID, instanceId);
        AddParam(APPSFLYER_ID, attributionId);
        AddParam(PLATFORM, platform);
        AddParam(LIFETIME_REVENUE, (float?)lifetimeRevenue);
    }
}
