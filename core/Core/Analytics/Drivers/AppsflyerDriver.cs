/*
 * Starts the attribution SDK and turns each event into one of two SDK calls, one for ad revenue
 * and one for everything else. Filtering, the time stamp and queueing happen in the base class,
 * which replays held events only after InternalLoad has finished.
 */
using Newtonsoft.Json;
using Qel.Sdks;

namespace Qel.Core;

/// <summary>Sends events to the attribution SDK, under their override names; ad revenue goes as a record of its own.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ServerService))]
[RequireService(typeof(UserInfo))]
public sealed class AppsflyerDriver(
    PlayedTimeProvider playedTimeProvider, UserInfo userInfo, AnalyticsConfig analyticsConfig, IAttribution sdk)
    : AnalyticsDriver(playedTimeProvider)
{
    private const int MediationNetworkCode = 2;

    public override string LogTag => "Appsflyer";

    public override AppsflyerConfig Config => analyticsConfig.AppsflyerDriverData;

    /// <summary>
    /// Nothing is passed on: this driver ignores user properties.
    /// </summary>
    public override void SetUserProperties(Dictionary<string, object?> properties) { }

    protected override Task InternalLoad()
    {
        // A release build stays out of debug mode even when the config turns it on.
        var isDebug = BuildInfo.Environment != BuildEnvironment.Release && Config.IsDebug;
        sdk.SetIsDebug(isDebug);
        sdk.SetCustomerUserId(userInfo.Id);
        sdk.Start(Config.DevKey, Config.AppId);
        sdk.StartAdRevenue(isDebug);
        return Task.CompletedTask;
    }

    protected override void SendEvent(EventNames names, Dictionary<string, object?> parameters)
    {
        // Matched by the event's main name, so an override name does not affect the choice.
        if (!Is<AdRevenueEvent>(names))
        {
            // Texts go as they are and other values as JSON: abc stays abc, and the number 5
            // becomes 5.
            sdk.SendEvent(names.OverrideName, parameters.ToDictionary(pair => pair.Key, pair => AsText(pair.Value)));
            return;
        }

        // Unlike above, every value here is JSON, so a text arrives within quotation marks. A
        // demand source or currency that was stripped goes as an empty text.
        sdk.LogAdRevenue(
            TextOf(parameters, AdRevenueEvent.DEMAND_SOURCE),
            MediationNetworkCode,
            RevenueOf(parameters),
            TextOf(parameters, AdRevenueEvent.CURRENCY),
            parameters.ToDictionary(pair => pair.Key, pair => JsonConvert.SerializeObject(pair.Value)));
    }
}
