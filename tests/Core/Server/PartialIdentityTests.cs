/*
 * Checks that a game which has met a misbehaving authorization server still gets back to its own
 * backend. A test scripts the peer with Answer before the launch that meets it, then leads the
 * game there in one of two ways: ConnectTo(_peer.Address) puts the peer in place of the shipped
 * backend, while a remote config with ReleaseAuthAddress names it as the downloaded authorization
 * address. In most tests Play first registers the game with the real backend, LaunchAgain runs
 * into the peer, and the recorded requests show whether the backend took the game again. Backend
 * and peer work on the same files and clock.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using Plenvara.Backend;
using Qel.Core;
using R3;

namespace Plenvara.Tests.Core;

/// <summary>A peer that refuses the identity a game keeps, then hands it replies that mustn't keep it from its backend.</summary>
public sealed class PartialIdentityTests : IDisposable
{
    private const string Expiry = "4102444800";

    /// <summary>The user that the peer gives out, unknown to the backend.</summary>
    private const string Stranger = "1234abcd5678ef90";

    private static readonly string TooLong = new('x', 70_000);
    /// <summary>
    /// One character over the limit, to catch a check that is off by one. It takes the place of
    /// OVER in the replies below, as the far longer text takes the place of LONG.
    /// </summary>
    private static readonly string JustTooLong = new('x', AuthStrategy.MaxValueLength + 1);

    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly BackendServer _backend;
    /// <summary>
    /// Carries what the peer forwards into the same api that _backend serves.
    /// </summary>
    private readonly HttpMessageInvoker _direct;
    private readonly LoopbackListener _peer;
    private readonly CompositeDisposable _network = [];
    /// <summary>
    /// Holds back the peer's "SILENCE" answer until Dispose. The listener serves one request at a
    /// time, so later requests to the peer wait behind it too.
    /// </summary>
    private readonly CompletionSource _released = new();

    /// <summary>
    /// What the peer answers the requests that start so, such as "POST registry", in turn, the last again and again; it
    /// refuses every other request of the authorization service.
    /// </summary>
    private readonly Dictionary<string, Queue<(int Status, string Body)>> _answers = [];

    public PartialIdentityTests()
    {
        // The peer stands in front of the very backend that the game registered with, so only what it says differs.
        var api = new BackendApi(_game.Files.Backend, _game.Clock, _ => { });
        _backend = Task.Run(() => BackendServer.StartAsync(api)).GetAwaiter().GetResult();
        _direct = new HttpMessageInvoker(new DirectHandler(api));
        _peer = new LoopbackListener(async (context, body) =>
        {
            var line = $"{context.Request.HttpMethod} {context.Request.RawUrl![1..]}";
            // When no key fits, FirstOrDefault gives an empty pair whose Value is null, and the
            // request falls through to the default below.
            if (_answers.FirstOrDefault(answer => line.StartsWith(answer.Key)).Value is { } answers)
            {
                // The last answer is peeked at rather than taken, so it repeats: with 401 and 500
                // queued, three requests get 401, 500, 500.
                var (status, reply) = answers.Count > 1 ? answers.Dequeue() : answers.Peek();
                // BreakOff ends in an IOException, so nothing below runs; the listener catches it
                // and aborts the response.
                if (reply == "RESET") await BreakOff(context.Response);
                if (reply == "SILENCE") await _released.Task;
                context.Response.StatusCode = status;
                await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(reply));
                return;
            }

            // Without a script, renewals and exchanges are refused, which drives the game on to
            // its next way of authorizing. The rest, a registration included, is forwarded to the
            // backend.
            if (line.StartsWith("POST auth/") || line.StartsWith("POST oauth/")) context.Response.StatusCode = 401;
            else await LoopbackListener.Forward(context, body, _direct);
        });
    }

    /// <summary>
    /// The silent answer is released first, so that the listener isn't left waiting on it. The game
    /// quits before the sockets and servers close, since it still sends requests then. One test
    /// disposes the game itself, so its Dispose must bear a second call.
    /// </summary>
    public void Dispose()
    {
        _released.TrySetResult();
        _game.Dispose();
        _network.Dispose();
        _peer.Dispose();
        _direct.Dispose();
        _backend.Dispose();
    }

    /// <summary>
    /// The replies lack a field or hold one that is null, empty, too long or not a usable number.
    /// The peer refuses what comes before the scripted route: for "POST registry", the renewal and
    /// the exchange get 401, so the game registers and meets the reply there; for "POST oauth", a
    /// refused renewal is enough.
    /// </summary>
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

        Answer(route, (200, reply.Replace("LONG", TooLong).Replace("OVER", JustTooLong).Replace("EXPIRY", Expiry)));
        ConnectTo(_peer.Address);
        _game.LaunchAgain();
        Assert.Contains(_peer.Received, line => line.StartsWith(route));
        // A reply has to be taken whole or not at all: a new user or token kept from a reply that
        // fails elsewhere would show up here.
        Assert.Equal(kept, Identity());

        ConnectTo(_backend.Address);
        _game.LaunchAgain();
        // The renewal's 200 shows that the backend still knows the kept token. The 404s are
        // expected, as this test puts no remote-config.json in place.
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
        const string route = "POST auth/refresh-token";
        Answer(route, (200, reply.Replace("LONG", TooLong).Replace("EXPIRY", Expiry)));
        // The first launch downloads this address, and the second is the first to start with it.
        _game.Files.Backend.Replace(
            "remote-config.json", $$"""{ "Common": { "ReleaseAuthAddress": "{{_peer.Address.AbsoluteUri}}" } }""");
        ConnectTo(_backend.Address);
        _game.Play();
        // Marks where the second launch's log begins, so that warnings of the first aren't
        // counted.
        var lines = _game.Log.Count;

        _game.LaunchAgain();
        var profile = _game.Resolve<CommonProfile>();
        // The peer is asked to renew once; after its unreadable reply the game turns to the
        // shipped backend within the same launch.
        Assert.Single(_peer.Received, line => line.StartsWith(route));
        var warning = Assert.Single(_game.Log.Skip(lines), entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"{_peer.Address} sent a body that doesn't read", warning.Message);
        // The backend's tokens begin with the user's id and a dot, which the peer's "a" or "r"
        // would not.
        Assert.All([profile.AccessToken, profile.RefreshToken], token => Assert.StartsWith(profile.ServerUserId + ".", token));
        Assert.Contains("PUT state/zuvek/me 200", _game.Requests());
    }

    /// <summary>
    /// The registration reads well, but the exchange after it is refused, fails or brings no
    /// tokens. Some user names are also awkward to put in a path or to encode: a lone surrogate, a
    /// slash, a question mark, characters of three bytes each in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("""{"user":"evil","auth":"x"}""", 401, "")]
    [InlineData("""{"user":"evil","auth":"x"}""", 500, "")]
    [InlineData("""{"user":"evil","auth":"x"}""", 200, "{}")]
    [InlineData("""{"user":"\ud800","auth":"x"}""", 401, "")]
    [InlineData("""{"user":"a/b","auth":"x"}""", 401, "")]
    [InlineData("""{"user":"a?b","auth":"x"}""", 401, "")]
    [InlineData("""{"user":"\u0800\u0800\u0800\u0800","auth":"x"}""", 401, "")]
    public void After_a_whole_registration_and_a_failed_exchange_the_real_backend_takes_the_game_again(
        string registration, int oauthStatus, string oauthBody)
    {
        ConnectTo(_backend.Address);
        _game.Play();

        Answer("POST auth/", (401, ""));
        Answer("POST registry", (200, registration));
        // The first 401 refuses the kept identity, which makes the game register; the second
        // answer meets the exchange with the identity that the peer has just given out.
        Answer("POST oauth", (401, ""), (oauthStatus, oauthBody));
        ConnectTo(_peer.Address);
        _game.LaunchAgain();
        Assert.Contains(_peer.Received, line => line.StartsWith("POST registry"));

        ConnectTo(_backend.Address);
        // Two launches pass before the check, so the game may need the first one to shed the
        // peer's identity.
        _game.LaunchAgain();
        _game.LaunchAgain();
        var lines = string.Join("\n", _game.Requests().Distinct());
        Assert.True(_game.Requests().Contains("PUT state/zuvek/me 200"), lines);
    }

    /// <summary>
    /// These replies are valid JSON with no field missing, empty or long, so the trouble lies in
    /// the characters: one outside ASCII, a line break that would begin another header, a space.
    /// </summary>
    [Theory]
    [InlineData("""{"access_token":"\u00e9","refresh_token":"r","expires_in":4102444800}""")]
    [InlineData("""{"access_token":"a\r\nX-Evil: 1","refresh_token":"r","expires_in":4102444800}""")]
    [InlineData("""{"access_token":"a b","refresh_token":"r","expires_in":4102444800}""")]
    [InlineData("""{"access_token":"a","refresh_token":"\u00e9\r\n","expires_in":4102444800}""")]
    public void Tokens_that_a_header_cannot_carry_leave_the_game_to_its_backend_next_launch(string tokens)
    {
        ConnectTo(_backend.Address);
        _game.Play();

        Answer("POST auth/", (200, tokens));
        ConnectTo(_peer.Address);
        _game.LaunchAgain();

        ConnectTo(_backend.Address);
        _game.LaunchAgain();
        var lines = string.Join("\n", _game.Requests().Distinct());
        Assert.True(_game.Requests().Contains("PUT state/zuvek/me 200"), lines);
    }

    [Theory]
    [InlineData("POST oauth", 200, """{"access_token":true,"refresh_token":"r","expires_in":EXPIRY}""", "doesn't read")]
    [InlineData("POST oauth", 200, """{"refresh_token":"r","expires_in":EXPIRY}""", "doesn't read")]
    [InlineData("POST oauth", 200, "<!doctype html><h1>It works!</h1>", "doesn't read")]
    [InlineData("POST oauth", 500, "", "answered 500")]
    [InlineData("POST oauth", 302, "", "answered with a redirect")]
    [InlineData("POST oauth", 200, "RESET", "broke off its answer")]
    [InlineData("POST oauth", 200, "SILENCE", "didn't answer within 10 s")]
    [InlineData("POST oauth", 401, "", "refused the identity that it gave out")]
    [InlineData("POST oauth", 403, "", "refused the identity that it gave out")]
    [InlineData("POST auth/", 500, "", "answered 500")]
    [InlineData("POST auth/", 401, "", "refused the token that it gave out")]
    public void A_downloaded_authorization_address_that_fails_after_giving_out_an_identity_leaves_the_shipped_one_to_give_its_own(
        string route, int status, string reply, string how)
    {
        // Unless the exchange fails, the peer's tokens come next, and the renewal with them meets the fault.
        (int, string) fault = (status, reply.Replace("EXPIRY", Expiry));
        var tokens = (200, $$"""{"access_token":"a","refresh_token":"r","expires_in":{{Expiry}}}""");
        // The first 401 refuses the token kept from the real backend. A second renewal comes after
        // the peer has given out tokens of its own, and that one meets the fault if the route is
        // "POST auth/".
        Answer("POST auth/", (401, ""), route == "POST auth/" ? fault : (401, ""));
        Answer("POST registry", (200, $$"""{"user":"{{Stranger}}","auth":"x"}"""));
        Answer("POST oauth", (401, ""), route == "POST oauth" ? fault : tokens);
        _game.Files.Backend.Replace(
            "remote-config.json", $$"""{ "Common": { "ReleaseAuthAddress": "{{_peer.Address.AbsoluteUri}}" } }""");
        ConnectTo(_backend.Address);
        _game.Play();
        var id = _game.Resolve<CommonProfile>().ServerUserId!;
        var lines = _game.Log.Count;

        _game.LaunchAgain();
        Assert.Contains(_peer.Received, line => line.StartsWith("POST registry"));
        // Looks at the second launch's entries alone and wants exactly one that names the peer, so
        // a fault reported twice fails too.
        var warning = Assert.Single(_game.Log.Skip(lines), entry => entry.Message.Contains(_peer.Address.AbsoluteUri));
        Assert.Contains(how, warning.Message);

        // The shipped backend never knew the peer's user: asked with it, it refuses, and then registers the device itself.
        List<(string, string?, int?)> registers =
        [
            ("POST oauth/token/zuvek", Stranger, 401), ("POST registry/zuvek", null, 200),
            ("POST oauth/token/zuvek", id, 200), ("POST auth/refresh-token", null, 200),
        ];

        // A renewal that fails there, rather than being refused, is sent once more here, with the peer's token.
        if (route == "POST auth/" && status != 401) registers.Insert(0, ("POST auth/refresh-token", null, 401));
        // Keeps the authorization requests sent to the shipped host, leaving out those to the
        // peer. The user is read from the body of an exchange and is null for the others, so the
        // list shows whose identity was offered: the stranger's first, then the one the device had
        // before.
        Assert.Equal(
            registers,
            from exchange in _game.Network.Exchanges
            where exchange.Address.Host == Http.BackendHost && exchange.Path.Split('/')[0] is "oauth" or "registry" or "auth"
            select (exchange.Line, exchange.Path.StartsWith("oauth") ? (string?)JObject.Parse(exchange.Body)["user"] : null,
                (int?)exchange.Status));
        var profile = _game.Resolve<CommonProfile>();
        Assert.Equal(id, profile.ServerUserId);
        Assert.All([profile.AccessToken, profile.RefreshToken], token => Assert.StartsWith(id + ".", token));
        Assert.True(_game.Resolve<ServerService>().State.IsReady());
        Assert.Contains("PUT state/zuvek/me 200", _game.Requests());

        // Quitting here makes the game send "Game Close" while the recorded requests can still be
        // checked. Each of the two events must have been posted exactly once, to the shipped host,
        // and accepted.
        _game.Dispose();
        string[] session = ["Game Open", "Game Close"];
        Assert.All(session, name => Assert.Equal(
            [(Http.BackendHost, 200)],
            from exchange in _game.Sent("POST event")
            where exchange.Body.Contains($"\"{name}\"")
            select (exchange.Address.Host, (int?)exchange.Status)));
    }

    [Fact]
    public void A_downloaded_authorization_address_that_hands_a_registration_and_then_fails_gives_the_game_back_to_its_backend()
    {
        Answer("POST auth/", (401, ""));
        Answer("POST registry", (200, """{"user":"evil","auth":"x"}"""));
        Answer("POST oauth", (401, ""), (500, ""));
        _game.Files.Backend.Replace(
            "remote-config.json", $$"""{ "Common": { "ReleaseAuthAddress": "{{_peer.Address.AbsoluteUri}}" } }""");
        ConnectTo(_backend.Address);
        _game.Play();

        _game.LaunchAgain();
        Assert.Contains(_peer.Received, line => line.StartsWith("POST registry"));
        // The next launch still starts with the peer's address and downloads the config without
        // it, so the one after is the first free of the peer.
        _game.Files.Backend.Replace("remote-config.json", "{}");
        _game.LaunchAgain();
        _game.LaunchAgain();

        Assert.True(_game.Requests().Contains("PUT state/zuvek/me 200"), string.Join("\n", _game.Requests().Distinct()));
    }

    /// <summary>
    /// Resolves the profile anew at each call, so it reads the launch that is running. Tuples
    /// compare by value, the expiry time included.
    /// </summary>
    private (string?, string?, string?, string?, DateTime) Identity()
    {
        var profile = _game.Resolve<CommonProfile>();
        return (profile.ServerUserId, profile.AuthToken, profile.AccessToken, profile.RefreshToken,
            profile.AccessTokenExpireTime);
    }

    /// <summary>Drops the connection amid a body that the headers promised whole.</summary>
    private static async Task BreakOff(HttpListenerResponse response)
    {
        // Promises 100 bytes but sends 16, flushed so that they leave before the exception makes
        // the listener abort the connection.
        response.ContentLength64 = 100;
        await response.OutputStream.WriteAsync("{\"access_token\":"u8.ToArray());
        await response.OutputStream.FlushAsync();
        throw new IOException("The peer drops the connection.");
    }

    /// <summary>
    /// Sockets replaced by a later call stay here until the test ends, when they are disposed with
    /// the rest.
    /// </summary>
    private void ConnectTo(Uri address) => _network.Add(_game.ConnectTo(address));

    /// <summary>
    /// Replaces what was scripted for the route. At least one answer is needed, since the peer
    /// peeks at the queue and an empty one throws.
    /// </summary>
    private void Answer(string route, params (int Status, string Body)[] answers) => _answers[route] = new(answers);
}
