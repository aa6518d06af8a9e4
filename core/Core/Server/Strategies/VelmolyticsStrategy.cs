namespace Qel.Core;

/// <summary>Posts analytics events to our own backend. It keeps no queue: an event whose request fails is lost.</summary>
public sealed class VelmolyticsStrategy(ServerContext context) : BearerStrategy(context)
{
    public override string EndPoint => "event";

    protected override string BaseAddress => GetAddress(ServerAddressType.Analytics);

    public Task LogEvent(string eventData) =>
        TrySendAuthorized(() => Client.SendAsync(Client.NewRequest(HttpMethod.Post, EndPoint, JsonBody(eventData))));
}
