namespace Qel.Core;

/// <summary>Uploads and downloads the summary of the player's state. Failures are silent: the next save sends afresh.</summary>
public sealed class ProfileStrategy(ServerContext context) : BearerStrategy(context)
{
    private readonly Subject<string> _profileUpdated = new();

    public override string EndPoint => "state/";

    public Observable<string> ProfileUpdatedFromServer => _profileUpdated;

    protected override ServerAddressType AddressType => ServerAddressType.State;

    protected override string UnderAddress => $"{EndPoint}{CommonConfig.ServerProjectName}/";

    public Task SendProfileToServer(string data) =>
        TrySendAuthorized(() => Client.SendAsync(HttpMethod.Put, UserSegment, JsonBody(data)));

    public async Task GetProfileFromServer()
    {
        var reply = await Silently(() => Client.GetAsync(UserSegment, body => body));
        if (reply.Value is { } state) _profileUpdated.OnNext(state);
    }
}
