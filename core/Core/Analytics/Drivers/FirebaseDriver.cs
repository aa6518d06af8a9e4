/*
 * Passes the game's analytics events on to the app-analytics SDK, choosing the form by the kind of
 * event. SendEvent is the fork: ad revenue goes to SendImpression, a purchase to SendPurchase, and
 * the rest is logged under its own name with its values as text. The two special branches read the
 * parameters back by the constants of AdRevenueEvent and InappPurchaseEvent, so a changed constant
 * carries over to both sides.
 */
using Qel.Sdks;

namespace Qel.Core;

/// <summary>Sends events to the app-analytics SDK; ad revenue and payments go under the names that it values.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(FirebaseInitializer))]
[RequireService(typeof(ServerService))]
public sealed class FirebaseDriver(
    PlayedTimeProvider playedTimeProvider, FirebaseInitializer initializer, AnalyticsConfig config, IAppAnalytics sdk)
    : AnalyticsDriver(playedTimeProvider)
{
    public override string LogTag => "Firebase";

    public override AnalyticsDriverConfig? Config => config.FirebaseDriverData;

    public override void SetUserProperties(Dictionary<string, object?> properties)
    {
        // A null value is passed on as null, not as an empty text.
        foreach (var (name, value) in properties) sdk.SetUserProperty(name, value?.ToString());
    }

    protected override Task InternalLoad()
    {
        initializer.EnsureReadyFor("Analytics");
        return Task.CompletedTask;
    }

    protected override void SendEvent(EventNames names, Dictionary<string, object?> parameters)
    {
        if (Is<AdRevenueEvent>(names)) SendImpression(parameters);
        else if (Is<InappPurchaseEvent>(names)) SendPurchase(parameters);
        else sdk.LogEvent(names.Name, parameters.ToDictionary(pair => pair.Key, object (pair) => AsText(pair.Value)));
    }

    private void SendImpression(Dictionary<string, object?> parameters)
    {
        var impression = new Dictionary<string, object>
        {
            ["currency"] = TextOf(parameters, AdRevenueEvent.CURRENCY),
            ["platform"] = TextOf(parameters, AdRevenueEvent.PLATFORM),
            ["ad_source"] = TextOf(parameters, AdRevenueEvent.DEMAND_SOURCE),
            ["value"] = RevenueOf(parameters),
        };
        // Both names get the same dictionary, so a parameter added above shows up under each.
        sdk.LogEvent("ad_impression", impression);
        sdk.LogEvent("ad_impression_1", impression);
    }

    private void SendPurchase(Dictionary<string, object?> parameters)
    {
        // A cost that is missing or isn't a decimal counts as 0. The SDK gets a double, so 4.99m
        // goes out as 4.99.
        var cost = parameters.GetValueOrDefault(InappPurchaseEvent.ACTUAL_COST) as decimal? ?? 0;
        sdk.LogEvent("in_app_purchase_1", new Dictionary<string, object>
        {
            ["AnalyticsParameterCurrency"] = TextOf(parameters, InappPurchaseEvent.USER_CURRENCY),
            ["AnalyticsParameterValue"] = (double)cost,
        });
    }
}
