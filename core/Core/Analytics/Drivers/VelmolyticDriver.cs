using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Sends each event to our own backend, as a list of one.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ServerService))]
[RequireService(typeof(UserInfo))]
public sealed class VelmolyticDriver(
    PlayedTimeProvider playedTimeProvider, AnalyticsConfig config, UserInfo userInfo, ServerService serverService)
    : AnalyticsDriver(playedTimeProvider)
{
    public override AnalyticsDriverConfig? Config => config.VelmolyticDriverData;

    public override void SetUserProperties(Dictionary<string, object?> properties) { }

    protected override Task InternalLoad() => Task.CompletedTask;

    protected override void SendEvent(EventNames names, Dictionary<string, object?> parameters)
    {
        var time = (long)(InternetTime.ServerNow - DateTime.UnixEpoch).TotalMilliseconds;
        VelmolyticEventData[] events = [new(names.Name, userInfo.Id, time, parameters)];
        serverService.LogEvent(JsonConvert.SerializeObject(events));
    }
}

/// <summary>One event as the backend takes it. The time is in Unix milliseconds and includes the server's zone offset.</summary>
public sealed record VelmolyticEventData(
    [property: JsonProperty("event_name")] string EventName,
    [property: JsonProperty("user_id")] string? UserId,
    [property: JsonProperty("event_time")] long EventTime,
    [property: JsonProperty("value")] Dictionary<string, object?> Value);
