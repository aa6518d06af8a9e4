using System.Text;
using Plenvara.Backend;
using Qel.Core;
using R3;

namespace Plenvara.Tests.Core;

/// <summary>A peer that refuses the identity a game keeps, then hands it a registration or tokens that don't read.</summary>
public sealed class PartialIdentityTests : IDisposable
{
    private const string Expiry = "4102444800";

    private static readonly string TooLong = new('x', 70_000);
    private static readonly string JustTooLong = new('x', AuthStrategy.MaxValueLength + 1);

    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly BackendServer _backend;
    private readonly HttpMessageInvoker _direct;
    private readonly LoopbackListener _peer;
    private readonly CompositeDisposable _network = [];

    /// <summary>The request, such as "POST registry", that gets <see cref="_reply"/>; the others before it are refused.</summary>
    private string? _route;

    private string _reply = "";

    public PartialIdentityTests()
    {
        // The peer stands in front of the very backend that the game registered with, so only what it says differs.
        var api = new BackendApi(_game.Files.Backend, _game.Clock, _ => { });
        _backend = Task.Run(() => BackendServer.StartAsync(api)).GetAwaiter().GetResult();
        _direct = new HttpMessageInvoker(new DirectHandler(api));
        _peer = new LoopbackListener(async (context, body) =>
        {
            var line = $"{context.Request.HttpMethod} {context.Request.RawUrl![1..]}";
            if (_route is { } route && line.StartsWith(route))
            {
                await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(_reply));
                return;
            }

            if (line.StartsWith("POST auth/") || line.StartsWith("POST oauth/")) context.Response.StatusCode = 401;
            else await LoopbackListener.Forward(context, body, _direct);
        });
    }

    public void Dispose()
    {
        _game.Dispose();
        _network.Dispose();
        _peer.Dispose();
        _direct.Dispose();
        _backend.Dispose();
    }

    [Theory]
    [InlineData("POST registry", """{"user":"evil"}""")]
    [InlineData("POST registry", """{"user":"evil","auth":null}""")]
    [InlineData("POST registry", """{"user":"evil","auth":""}""")]
    [InlineData("POST registry", """{"user":"LONG","auth":"a"}""")]
    [InlineData("POST registry", """{"user":"OVER","auth":"a"}""")]
    [InlineData("POST registry", """{"user":"evil","auth":"LONG"}""")]
    [InlineData("POST oauth", """{"access_token":"a","expires_in":EXPIRY}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"r"}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"r","expires_in":null}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"r","expires_in":"soon"}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"r","expires_in":1e300}""")]
    [InlineData("POST oauth", """{"access_token":"","refresh_token":"r","expires_in":EXPIRY}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"","expires_in":EXPIRY}""")]
    [InlineData("POST oauth", """{"access_token":"LONG","refresh_token":"r","expires_in":EXPIRY}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"LONG","expires_in":EXPIRY}""")]
    [InlineData("POST oauth", """{"access_token":"a","refresh_token":"OVER","expires_in":EXPIRY}""")]
    [InlineData("POST auth/refresh-token", """{"access_token":"a","expires_in":EXPIRY}""")]
    [InlineData("POST auth/refresh-token", """{"access_token":"a","refresh_token":"LONG","expires_in":EXPIRY}""")]
    public void A_reply_that_does_not_read_leaves_the_identity_as_it_was_and_the_backend_takes_it_next_launch(
        string route, string reply)
    {
        ConnectTo(_backend.Address);
        _game.Play();
        var kept = Identity();

        _route = route;
        _reply = reply.Replace("LONG", TooLong).Replace("OVER", JustTooLong).Replace("EXPIRY", Expiry);
        ConnectTo(_peer.Address);
        _game.LaunchAgain();
        Assert.Contains(_peer.Received, line => line.StartsWith(route));
        Assert.Equal(kept, Identity());

        ConnectTo(_backend.Address);
        _game.LaunchAgain();
        Assert.Equal(
            [
                "POST auth/refresh-token 200", "GET config/current/zuvek/1.0.0/me 404", "GET config/zuvek/1.0.0/me 404",
                "GET message/zuvek/me 200", "PUT state/zuvek/me 200",
            ],
            _game.Requests().Distinct());
        Assert.True(_game.Resolve<ServerService>().State.IsReady());
    }

    [Theory]
    [InlineData("""{"access_token":"a","refresh_token":"","expires_in":EXPIRY}""")]
    [InlineData("""{"access_token":"LONG","refresh_token":"r","expires_in":EXPIRY}""")]
    public void Tokens_that_do_not_read_from_a_downloaded_address_give_way_to_the_shipped_backend(string reply)
    {
        _route = "POST auth/refresh-token";
        _reply = reply.Replace("LONG", TooLong).Replace("EXPIRY", Expiry);
        _game.Files.Backend.Replace(
            "remote-config.json", $$"""{ "Common": { "ReleaseAuthAddress": "{{_peer.Address.AbsoluteUri}}" } }""");
        ConnectTo(_backend.Address);
        _game.Play();
        var lines = _game.Log.Count;

        _game.LaunchAgain();
        var profile = _game.Resolve<CommonProfile>();
        Assert.Single(_peer.Received, line => line.StartsWith(_route));
        var warning = Assert.Single(_game.Log.Skip(lines), entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"{_peer.Address} sent a body that doesn't read", warning.Message);
        Assert.All([profile.AccessToken, profile.RefreshToken], token => Assert.StartsWith(profile.ServerUserId + ".", token));
        Assert.Contains("PUT state/zuvek/me 200", _game.Requests());
    }

    private (string?, string?, string?, string?, DateTime) Identity()
    {
        var profile = _game.Resolve<CommonProfile>();
        return (profile.ServerUserId, profile.AuthToken, profile.AccessToken, profile.RefreshToken,
            profile.AccessTokenExpireTime);
    }

    private void ConnectTo(Uri address) => _network.Add(_game.ConnectTo(address));
}
