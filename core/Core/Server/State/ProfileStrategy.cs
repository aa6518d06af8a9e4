namespace Qel.Core;

/// <summary>Uploads and downloads the summary of the player's state. Failures are silent: the next save sends afresh.</summary>
public sealed class ProfileStrategy(ServerContext context) : BearerStrategy(context)
{
    private readonly Subject<string> _profileUpdated = new();

    public override string EndPoint => "state/";

    public Observable<string> ProfileUpdatedFromServer => _profileUpdated;

    protected override string BaseAddress => $"{GetAddress(ServerAddressType.State)}{EndPoint}{CommonConfig.ServerProjectName}/";

    public Task SendProfileToServer(string data) =>
        TrySendAuthorized(() => Client.SendAsync(Client.NewRequest(HttpMethod.Put, UserSegment, JsonBody(data))));

    public async Task GetProfileFromServer()
    {
        var reply = await Silently(() => Client.GetAsync(UserSegment, body => body));
        if (reply.Value is { } state) _profileUpdated.OnNext(state);
    }
}
