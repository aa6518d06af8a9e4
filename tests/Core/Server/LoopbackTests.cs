/*
 * Plays the headless game against a backend that runs in the same process and listens on a
 * loopback port. StartBackend starts the server and ConnectTo points the game's sockets at it;
 * both must happen before the game is to reach it. Server and game share the clock and the
 * Files.Backend store, so a test shapes the server's replies by replacing files there and ages
 * tokens by moving the clock. The checks then read the requests that the game recorded, in the
 * order they were sent.
 */
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json.Linq;
using Plenvara.Backend;
using Qel.Core;
using R3;

namespace Plenvara.Tests.Core;

/// <summary>The whole game against the real server, over real HTTP.</summary>
public sealed class LoopbackTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly CompositeDisposable _network = [];

    /// <summary>
    /// The game goes first, while its sockets and server still stand, because it sends requests as
    /// it quits.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _network.Dispose();
    }

    [Fact]
    public void The_first_launch_introduces_itself_and_a_later_one_only_refreshes()
    {
        ConnectTo(StartBackend());
        // The game has no use for the section "Unknown", which must not stop it from reading the 6
        // beside it.
        _game.Files.Backend.Replace("remote-config.json", """{ "Common": { "SpinnerMaxTime": 6 }, "Unknown": {} }""");
        _game.Files.Backend.Replace("commands.json",
            """{ "global": [{ "uuid": "gift", "action": "SET_STATE", "message": { "InterVideoCounter": 7 } }] }""");

        _game.Play();

        Assert.Equal(
            [
                "POST registry/zuvek 200", "POST oauth/token/zuvek 200", "POST profile/zuvek/me 200",
                "GET config/current/zuvek/1.0.0/me 200", "GET config/zuvek/1.0.0/me 200",
                "GET message/zuvek/me 200", "POST message/zuvek/me 200", "PUT state/zuvek/me 200",
            ],
            _game.Requests().Distinct());
        // The 7 comes from the "gift" command above, so the command was applied before the first
        // state went out.
        Assert.Equal(
            """{"Music":0,"Sounds":0,"RewardedVideoCounter":0,"InterVideoCounter":7,"LevelPassedCount":0}""",
            _game.Sent("PUT state")[0].Body);
        Assert.NotNull(_game.Files.Backend.Read("events.jsonl"));
        Assert.All(_game.Sent("POST event"), post => Assert.Equal(HttpStatusCode.OK, post.Status));
        Assert.True(InternetTime.IsTimeSync);

        // The identity is kept between launches: the list below has no registry or oauth request,
        // just a renewal of the tokens.
        _game.LaunchAgain();

        Assert.Equal(
            [
                "POST auth/refresh-token 200", "GET config/current/zuvek/1.0.0/me 200", "GET message/zuvek/me 200",
                "PUT state/zuvek/me 200",
            ],
            _game.Requests().Distinct());
        Assert.Equal(6, _game.Resolve<CommonConfig>().SpinnerMaxTime);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Requests_that_are_refused_together_share_one_refresh()
    {
        ConnectTo(StartBackend());
        _game.Play();
        // Two hours outlast the access token, so the server answers the next posts with 401.
        _game.Clock.Now += TimeSpan.FromHours(2);
        _game.Network.Exchanges.Clear();

        var server = _game.Resolve<ServerService>();
        // Three events are logged before the game steps again, so they go out together with the
        // same stale token.
        for (var time = 0; time < 3; time++)
            server.LogEvent($$"""[{"event_name":"Late","user_id":"me","event_time":{{time}},"value":0}]""");
        _game.Step(5);

        var posts = _game.Sent("POST event").FindAll(post => post.Body.Contains("Late"));
        Assert.Equal([401, 401, 401, 200, 200, 200], posts.Select(post => (int?)post.Status));
        // The repeats must carry the same bodies in the same order, so that no event is lost or
        // swapped by the refusal.
        Assert.Equal(posts[..3].Select(post => post.Body), posts[3..].Select(post => post.Body));
        Assert.Single(_game.Sent("POST auth/refresh-token"));
    }

    [Fact]
    public void A_closed_port_keeps_the_player_retrying_until_a_backend_starts_there()
    {
        var port = FreePort();
        ConnectTo(new Uri($"http://127.0.0.1:{port}"));

        _game.RunUntil(() => _game.CanClick("Try again"));
        _game.Click("Try again");
        _game.RunUntil(() => !_game.Sees("No connection"));
        _game.RunUntil(() => _game.CanClick("Try again"), limitSeconds: 5);
        Assert.Empty(_game.TextFaults);
        Assert.Empty(_game.Requests());

        // The port is the one the game already has, so its sockets need no change to find the new
        // server.
        StartBackend(port);
        _game.RunUntil(() => _game.IsPlayable);
        _game.Click("Try again");
        _game.Run(6);
        Assert.False(_game.Sees("No connection"));
        Assert.Contains("POST registry/zuvek 200", _game.Requests());
    }

    [Fact]
    public void No_secret_reaches_the_log_or_any_file()
    {
        ConnectTo(StartBackend());
        _game.Play();
        _game.Disturb("PUT profile", Answers.NoConnection);
        _game.Resolve<CommonProfile>().VolatileSendVersion = "0.9";
        _game.Restart();

        var profile = _game.Resolve<CommonProfile>();
        // Restarting renews the tokens, so those used earlier are taken from the recorded
        // requests, beside the ones that the profile holds now.
        string[] secrets =
        [
            profile.AuthToken!, profile.AccessToken!, profile.RefreshToken!,
            (string)JObject.Parse(_game.Sent("POST oauth")[0].Body)["auth"]!,
            _game.Sent("POST auth/refresh-token")[0].Body,
            _game.Sent("POST profile")[0].Headers["Authorization"]["Bearer ".Length..],
        ];
        var written = string.Concat(_game.Log.Select(entry => entry.Message)
            .Concat(_game.Files.Paths.Select(path => _game.Files[path]))
            .Concat(_game.Files.Backend.Names.Select(_game.Files.Backend.Read)));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// With port 0 the system picks a free port, and the address returned names it. Task.Run keeps
    /// the blocking wait from deadlocking on the caller's synchronization context.
    /// </summary>
    private Uri StartBackend(int port = 0)
    {
        var api = new BackendApi(_game.Files.Backend, _game.Clock, Log.Error);
        var server = Task.Run(() => BackendServer.StartAsync(api, port)).GetAwaiter().GetResult();
        _network.Add(server);
        return server.Address;
    }

    private void ConnectTo(Uri backend) => _network.Add(_game.Network.Sockets = new SocketNetwork(Task.FromResult(backend)));
}
