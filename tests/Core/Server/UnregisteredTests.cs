/*
 * Plays a game over real sockets against a peer that can refuse it, give it no usable user or
 * break its token renewal. The peer asks _answer about each request and forwards it to an
 * in-memory backend when the result is null. Tests swap _answer between launches to turn faults on
 * and off, then check the requests made and the lines logged.
 */
using System.Text;
using Plenvara.Backend;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A backend that gives the device no user, or refuses it, over real HTTP.</summary>
public sealed class UnregisteredTests : IDisposable
{
    private readonly HttpMessageInvoker _backend =
        new(new DirectHandler(new BackendApi(new MemoryBackendFiles(), new ManualClock(), _ => { })));

    private readonly LoopbackListener _peer;

    /// <summary>Answers a request line, such as "POST /registry/zuvek", in the backend's place; null lets it through.</summary>
    private Func<string, (int Status, string Body)?> _answer = _ => null;

    /// <summary>
    /// The field is read anew for each request, so a test can change the peer's behaviour while the
    /// game is running.
    /// </summary>
    public UnregisteredTests() => _peer = new LoopbackListener(async (context, body) =>
    {
        // A null result doesn't match the pattern, so past this block status and text are certain
        // to be set.
        if (_answer($"{context.Request.HttpMethod} {context.Request.RawUrl}") is not var (status, text))
        {
            await LoopbackListener.Forward(context, body, _backend);
            return;
        }

        context.Response.StatusCode = status;
        // The target is on the peer itself, so a redirect that was followed would show up in
        // Received as one more request.
        if (status is 307) context.Response.RedirectLocation = new Uri(_peer!.Address, "moved/registry/zuvek").AbsoluteUri;
        await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(text));
    });

    public void Dispose()
    {
        _peer.Dispose();
        _backend.Dispose();
    }

    /// <summary>
    /// Besides missing and empty users there is "..", which a URL resolves as a step up:
    /// "state/zuvek/.." turns into "state/".
    /// </summary>
    [Theory]
    [InlineData(200, """{"user":"","auth":"a"}""")]
    [InlineData(200, """{"auth":"a"}""")]
    [InlineData(200, """{"user":null,"auth":"a"}""")]
    [InlineData(200, """{"user":"..","auth":"a"}""")]
    [InlineData(200, "<html><body>Welcome</body></html>")]
    [InlineData(200, "")]
    [InlineData(401, "")]
    [InlineData(307, "")]
    public void A_registration_that_gives_no_user_ends_the_start_and_the_next_launch_registers(int status, string reply)
    {
        using var sockets = new SocketNetwork(Task.FromResult(_peer.Address));
        using var game = HeadlessGame.Launch();
        game.Network.Sockets = sockets;
        _answer = line => line.StartsWith("POST /registry") ? (status, reply) : null;

        game.Play();
        // Probes aside, the registration must be the only request: no retry, and nothing sent on
        // behalf of a user that doesn't exist.
        Assert.Equal(["POST registry/zuvek"], _peer.Received.Where(line => line != "GET status"));
        Assert.True(string.IsNullOrEmpty(game.Resolve<CommonProfile>().ServerUserId));

        _answer = _ => null;
        game.LaunchAgain();
        Assert.Equal("POST registry/zuvek 200", game.Requests()[0]);
        Assert.Contains("PUT state/zuvek/me 200", game.Requests());
        // A path ending in a slash would mean that an empty or ".." user had been put into it.
        Assert.DoesNotContain(_peer.Received, line => line.EndsWith('/'));
    }

    [Fact]
    public void A_backend_that_refuses_everything_is_asked_a_few_times_and_leaves_no_trace_in_the_log()
    {
        using var sockets = new SocketNetwork(Task.FromResult(_peer.Address));
        using var game = HeadlessGame.Launch();
        game.Network.Sockets = sockets;
        _answer = _ => (401, "");

        game.Play();
        // Uses Line because Requests leaves out the probes, which are expected here.
        Assert.Equal(["GET status 401", "POST registry/zuvek 401"], game.Network.Exchanges.Select(Line).Distinct());

        // One launch is let through so that the game has an identity and tokens for the next one
        // to see refused.
        _answer = _ => null;
        game.LaunchAgain();
        _answer = _ => (401, "");
        game.LaunchAgain();
        // The save and the five seconds give the game occasion to ask again; the exact list below
        // shows that it doesn't.
        game.Resolve<ProfileService>().Save();
        game.Run(5);

        Assert.Equal(
            ["POST auth/refresh-token 401", "POST oauth/token/zuvek 401", "POST registry/zuvek 401"], game.Requests());
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null || entry.Message.Contains("/core/"));
    }

    /// <summary>
    /// Each expected text is a part of the logged line. The one for "closed" stops at the colon
    /// because the port differs from run to run.
    /// </summary>
    [Theory]
    [InlineData("401", "Token refresh failed: the server answered 401 to the registration.")]
    [InlineData("500", "Token refresh failed: the server turned down 3 refreshes, the last with 500.")]
    [InlineData("page", "Token refresh failed: the authorization service's reply is malformed.")]
    [InlineData("no tokens", "Token refresh failed: the reply holds no access_token.")]
    [InlineData("silence", "Token refresh failed: The server did not answer in time.")]
    [InlineData("closed", "Token refresh failed: Connection refused (127.0.0.1:")]
    public void A_renewal_that_fails_on_the_way_is_told_in_one_line_that_says_why(string fault, string line)
    {
        using var sockets = new SocketNetwork(Task.FromResult(_peer.Address));
        using var game = HeadlessGame.Launch();
        game.Network.Sockets = sockets;
        game.Play();
        // "silence" and "closed" fall through to the last arm, which lets requests pass, and are
        // set up separately below.
        _answer = fault switch
        {
            "401" => _ => (401, ""),
            "500" => request => request.StartsWith("POST /auth") ? (500, "") : null,
            "page" => request => request.StartsWith("POST /auth") ? (200, "<html>") : null,
            "no tokens" => request => request.StartsWith("POST /auth") ? (200, "{}") : null,
            _ => _ => null,
        };
        if (fault is "closed") game.ConnectTo(new Uri($"http://127.0.0.1:{Loopback.ClosedPort()}/"));

        // A headless game waits for a socket's reply inside the request, so silence is the stand-in's.
        if (fault is "silence") game.Disturb("POST auth", Answers.Silence);

        // Two hours later the tokens are due for renewal, so the save runs into the fault.
        game.Clock.Now += TimeSpan.FromHours(2);
        game.Resolve<ProfileService>().Save();
        game.Run(15);

        Assert.Single(game.Log, entry => entry.Message.Contains(line));
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null || entry.Message.Contains(" at Qel."));
    }

    /// <summary>
    /// A request without a status leaves nothing after the space, as in "GET status ".
    /// </summary>
    private static string Line(Exchange exchange) => $"{exchange.Line} {(int?)exchange.Status}";
}
