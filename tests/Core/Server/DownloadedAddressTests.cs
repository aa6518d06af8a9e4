/*
 * Checks how the game copes when a downloaded configuration names a backend address that fails, or
 * that merely refuses an old token. A test serves an address under one configuration key, plays
 * once so that the game stores it, and launches again so that it is used. The failing addresses
 * come from Misbehaving or from a closed port, while the backend itself is reached through the
 * connection made in the constructor. Requests, log entries and the faulty server's count of asks
 * then show which address was used and when it was given up.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>No address that a configuration download brings can cut the game off from the backend it was started with.</summary>
public sealed class DownloadedAddressTests : IDisposable
{
    private const string DeviceFile = "Configs/1.0.0/Common.json";

    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly IDisposable _backend;
    private readonly Uri _backendAddress;

    /// <summary>
    /// Field initializers run before this body, so the game is already launched, though not yet
    /// played, when it is connected.
    /// </summary>
    public DownloadedAddressTests() => _backend = _game.ConnectToBackend(_game.Files.Backend, out _backendAddress);

    /// <summary>
    /// The game goes first, so that it isn't left running against a backend that is gone.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _backend.Dispose();
    }

    /// <summary>
    /// The third value is text that the log entry must contain, the last the number of asks that
    /// reach the faulty server in one launch. It is 0 where no request can get through, as with a
    /// closed port or a failed handshake, and -1 where the number isn't fixed. In the "no user"
    /// row, 3 is the refused refresh, the refused proof and the registration that names no user.
    /// </summary>
    [Theory]
    [InlineData("CheckNetworkAddress", "closed", "so the shipped address is probed", 0)]
    [InlineData("CheckNetworkAddress", "not an address", "so the shipped address is probed", 0)]
    [InlineData("ReleaseAuthAddress", "closed", "can't be reached", 0)]
    [InlineData("ReleaseAuthAddress", "ftp", "is no web address", 0)]
    [InlineData("ReleaseAuthAddress", "500", "answered 500", 1)]
    [InlineData("ReleaseAuthAddress", "page", "sent a body that doesn't read", 1)]
    [InlineData("ReleaseAuthAddress", "redirect", "answered with a redirect", 1)]
    [InlineData("ReleaseAuthAddress", "silence", "didn't answer within 10 s", 1)]
    [InlineData("ReleaseAuthAddress", "401", "answered 401", 3)]
    [InlineData("ReleaseAuthAddress", "no tokens", "sent a body that doesn't read", 1)]
    [InlineData("ReleaseAuthAddress", "no user", "sent a body that doesn't read", 3)]
    [InlineData("ReleaseProfileAddress", "closed", "can't be reached", 0)]
    [InlineData("ReleaseProfileAddress", "500", "answered 500", 1)]
    [InlineData("ReleaseGameStateAddress", "closed", "can't be reached", 0)]
    [InlineData("ReleaseGameStateAddress", "500", "answered 500", 1)]
    [InlineData("ReleaseGameStateAddress", "empty", "sent a body that doesn't read", 1)]
    [InlineData("ReleaseAnalyticsAddress", "closed", "can't be reached", 0)]
    [InlineData("ReleaseAnalyticsAddress", "500", "answered 500", -1)]
    [InlineData("ReleaseConfigAddress", "tls", "can't be reached", 0)]
    [InlineData("ReleaseConfigAddress", "500", "answered 500", 1)]
    [InlineData("ReleaseConfigAddress", "page", "sent a body that doesn't read", 2)]
    [InlineData("ReleaseConfigAddress", "redirect", "answered with a redirect", 1)]
    [InlineData("ReleaseConfigAddress", "silence", "didn't answer within 10 s", 1)]
    [InlineData("ReleaseConfigAddress", "401", "answered 401", 2)]
    public void An_address_that_fails_gives_way_to_the_shipped_one_until_a_download_mends_it(
        string key, string fault, string how, int asks)
    {
        // A server is started even for the faults whose address doesn't lead to it, such as
        // "closed"; its count then stays at 0, as those rows expect.
        using var server = Misbehaving(fault);
        var bad = fault switch
        {
            "closed" => $"http://127.0.0.1:{Loopback.ClosedPort()}/",
            "ftp" => $"ftp://127.0.0.1:{Loopback.ClosedPort()}/",
            "not an address" => fault,

            // It answers plain HTTP, so speaking TLS to it fails in the handshake.
            "tls" => $"https://127.0.0.1:{server.Address.Port}/",
            _ => server.Address.AbsoluteUri,
        } + (key == "CheckNetworkAddress" && fault != "not an address" ? "status" : "");
        // Read from a fresh CommonConfig, so it is the built-in default, whatever the running game
        // has downloaded.
        var shipped = (string)typeof(CommonConfig).GetProperty(key)!.GetValue(new CommonConfig())!;
        Serve(key, bad);
        _game.Play();
        // The bad address must be on the device before the next launch, or the rest would only
        // exercise the shipped one.
        Assert.Equal(bad, (string?)JObject.Parse(_game.Files[DeviceFile])[key]);

        _game.Resolve<CommonProfile>().VolatileSendVersion = "0.9";
        // The first play may already have logged, sent events or asked the faulty server, so the
        // checks below compare with these starting values.
        var lines = _game.Log.Count;
        var events = EventsLength();
        var asked = server.Asks;
        _game.LaunchAgain();

        // What the launch must get done, in order, whatever the fault. Index 3 below is the place
        // between the hash request and GET message.
        List<string> served =
        [
            "POST auth/refresh-token 200", "PUT profile/zuvek/me 200", "GET config/current/zuvek/1.0.0/me 200",
            "GET message/zuvek/me 200", "PUT state/zuvek/me 200",
        ];

        // A page reads as a hash, unlike any stored one, so the whole set is asked for.
        if (key == "ReleaseConfigAddress" && fault == "page") served.Insert(3, "GET config/zuvek/1.0.0/me 200");

        // Refused credentials lead to a registration, and one refused or naming no user fails: the shipped backend registers.
        if (key == "ReleaseAuthAddress" && fault is "401" or "no user")
            served.InsertRange(0, ["POST registry/zuvek 200", "POST oauth/token/zuvek 200"]);
        // Keeping only the 200s drops the failed tries at the bad address, and Distinct drops
        // repeats. Events aren't in this list, so the growth of the backend's event file stands
        // for them.
        Assert.Equal(served, _game.Requests().Where(line => line.EndsWith(" 200")).Distinct());
        Assert.True(EventsLength() > events);
        // Single also demands that the failure is told once, even where several requests met it.
        Assert.Contains(how, Assert.Single(_game.Log.Skip(lines), entry => entry.Message.Contains(bad)).Message);

        // Nothing goes there again in that launch. Events go out side by side, so several may be under way when one fails.
        var atStart = server.Asks;
        _game.Resolve<ServerService>().LogEvent("[]");
        _game.Resolve<ServerService>().SendProfileToServer("{}");
        _game.Step(30);
        Assert.Equal(atStart, server.Asks);
        // A negative number asks only that the server was reached at all.
        if (asks < 0) Assert.True(atStart > asked);
        else Assert.Equal(asks, atStart - asked);

        // This launch still begins with the bad address from the device and only downloads the
        // good one. It takes the launch after it to show that nothing goes to, or is logged about,
        // the bad address, hence the fresh line count.
        Serve(key, shipped);
        _game.LaunchAgain();
        Assert.Equal(shipped, (string?)JObject.Parse(_game.Files[DeviceFile])[key]);

        lines = _game.Log.Count;
        _game.LaunchAgain();
        Assert.DoesNotContain(_game.Network.Exchanges, exchange => exchange.Address.Host != Http.BackendHost);
        Assert.DoesNotContain(_game.Log.Skip(lines), entry => entry.Message.Contains(bad));
    }

    [Fact]
    public void A_downloaded_address_that_refuses_an_expired_token_is_kept_once_the_renewed_one_is_taken()
    {
        // The same backend under another name, as if the service had moved.
        var moved = new Uri(_backendAddress, "/").AbsoluteUri;
        Serve("ReleaseAnalyticsAddress", moved);
        _game.Play();
        _game.LaunchAgain();
        // Two hours outlast the access token, so the backend refuses it with 401 while the address
        // itself works.
        _game.Clock.Now += TimeSpan.FromHours(2);
        _game.Network.Exchanges.Clear();
        var lines = _game.Log.Count;

        var server = _game.Resolve<ServerService>();
        // All three events leave before an answer arrives, so three 401s come first, one renewal
        // serves them all, and three 200s follow. "Late" tells them from the game's own events.
        for (var time = 0; time < 3; time++)
            server.LogEvent($$"""[{"event_name":"Late","user_id":"me","event_time":{{time}},"value":0}]""");
        _game.Step(5);

        var posts = _game.Sent("POST event").FindAll(post => post.Body.Contains("Late"));
        Assert.Equal([401, 401, 401, 200, 200, 200], posts.Select(post => (int?)post.Status));
        Assert.All(posts, post => Assert.Equal(moved + "event", post.Address.AbsoluteUri));
        Assert.Single(_game.Sent("POST auth/refresh-token"));
        Assert.DoesNotContain(_game.Log.Skip(lines), entry => entry.Message.Contains(moved));
    }

    /// <summary>
    /// The file is replaced whole and holds this key alone, so each call also withdraws what the
    /// previous one served.
    /// </summary>
    private void Serve(string key, string value) =>
        _game.Files.Backend.Replace("remote-config.json", new JObject { ["Common"] = new JObject { [key] = value } }.ToString());

    /// <summary>
    /// The file may not exist before the first event, which counts as length 0.
    /// </summary>
    private int EventsLength() => _game.Files.Backend.Read("events.jsonl")?.Length ?? 0;

    /// <summary>A server on loopback that answers every request in the same wrong way.</summary>
    private static Server Misbehaving(string fault)
    {
        // Here no request is ever answered, so the asks are counted by connections instead of
        // received requests.
        if (fault == "silence")
        {
            var silent = new SilentListener();
            return new Server(silent, silent.Address, () => silent.Connections);
        }

        var listener = new LoopbackListener(async (context, _) =>
        {
            var response = context.Response;
            switch (fault)
            {
                case "page":
                    response.ContentType = "text/html";
                    await response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes("<!doctype html><h1>It works!</h1>"));
                    break;
                // JSON, but not the reply that the request asks for.
                case "no tokens":
                    await response.OutputStream.WriteAsync("{}"u8.ToArray());
                    break;
                // This case must stand before the plain "no user" below, which would otherwise
                // cover it. The 401 given to all other paths is what drives the game to register
                // here.
                case "no user" when context.Request.RawUrl!.StartsWith("/registry/"):
                    await response.OutputStream.WriteAsync("""{"user":"","auth":"a"}"""u8.ToArray());
                    break;
                case "no user":
                    response.StatusCode = (int)HttpStatusCode.Unauthorized;
                    break;
                // The untouched response goes out as 200 with no body, which can't be read as a
                // reply.
                case "empty":
                    break;
                case "redirect":
                    response.StatusCode = (int)HttpStatusCode.Found;
                    response.RedirectLocation = "http://127.0.0.1:1/elsewhere";
                    break;
                // "500" and "401" are parsed into their own status; any other fault, such as
                // "closed" or "tls", gets 500.
                default:
                    response.StatusCode = int.TryParse(fault, out var status) ? status : 500;
                    break;
            }
        });
        return new Server(listener, listener.Address, () => listener.Received.Count);
    }

    /// <summary>
    /// The count is a delegate, so Asks gives the current number at each read and not the one at
    /// creation.
    /// </summary>
    private sealed record Server(IDisposable Listener, Uri Address, Func<int> CountAsks) : IDisposable
    {
        public int Asks => CountAsks();

        public void Dispose() => Listener.Dispose();
    }
}
