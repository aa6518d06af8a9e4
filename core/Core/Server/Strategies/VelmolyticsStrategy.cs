namespace Qel.Core;

/// <summary>Posts analytics events to our own backend. It keeps no queue: an event whose request fails is lost.</summary>
public sealed class VelmolyticsStrategy(ServerContext context) : BearerStrategy(context)
{
    public override string EndPoint => "event";

    protected override ServerAddressType AddressType => ServerAddressType.Analytics;

    protected override string UnderAddress => "";

    public Task LogEvent(string eventData) =>
        TrySendAuthorized(() => Client.SendAsync(HttpMethod.Post, EndPoint, JsonBody(eventData)));
}
