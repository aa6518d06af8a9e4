/*
 * Lets a game register with a real local backend, hands it over to a peer that spoils its identity
 * or tokens, and checks that it finds its way back. The peer answers the routes listed in _answers
 * and forwards the rest to the same BackendApi, which works on the game's own backend files and
 * clock. Tests fill _answers before the game reaches the peer. Recovery is proved by "PUT
 * state/zuvek/me 200" in the last launch.
 */
using System.Text;
using Plenvara.Backend;
using R3;

namespace Plenvara.Tests.Core;

/// <summary>A peer that refuses the kept identity, hands a whole registration, then lets the exchange after it fail.</summary>
public sealed class ReplacedIdentityTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly BackendServer _backend;
    private readonly HttpMessageInvoker _direct;
    private readonly LoopbackListener _peer;
    /// <summary>
    /// Holds what each ConnectTo returns until the game is disposed, since a test switches
    /// connections while the game is alive.
    /// </summary>
    private readonly CompositeDisposable _network = [];
    private readonly Dictionary<string, (int Status, string Body)> _answers = [];
    private int _oauths;

    public ReplacedIdentityTests()
    {
        var api = new BackendApi(_game.Files.Backend, _game.Clock, _ => { });
        // Task.Run moves the start off the test's synchronization context, so blocking on it here
        // can't deadlock.
        _backend = Task.Run(() => BackendServer.StartAsync(api)).GetAwaiter().GetResult();
        _direct = new HttpMessageInvoker(new DirectHandler(api));
        _peer = new LoopbackListener(async (context, body) =>
        {
            var line = $"{context.Request.HttpMethod} {context.Request.RawUrl![1..]}";
            foreach (var (route, (answered, reply)) in _answers)
            {
                if (!line.StartsWith(route)) continue;
                var status = answered;
                // The first token exchange is refused whatever the test asked for, which pushes
                // the game on to register. With 500 configured the peer answers 401 and then 500.
                // Interlocked is used because requests may be handled on different threads.
                if (route == "POST oauth" && Interlocked.Increment(ref _oauths) == 1) status = 401;
                context.Response.StatusCode = status;
                await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(reply));
                return;
            }

            await LoopbackListener.Forward(context, body, _direct);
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

    /// <summary>
    /// The user name ends up in request paths, so some cases hold characters that are awkward
    /// there: a lone surrogate, a slash, a question mark. The 200 with "{}" is an exchange that
    /// succeeds but brings no token.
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
        _network.Add(_game.ConnectTo(_backend.Address));
        _game.Play();

        _answers["POST auth/"] = (401, "");
        _answers["POST registry"] = (200, registration);
        _answers["POST oauth"] = (oauthStatus, oauthBody);
        // Counting starts again here so that the forced 401 meets the first exchange at the peer.
        _oauths = 0;
        _network.Add(_game.ConnectTo(_peer.Address));
        _game.LaunchAgain();
        // Makes sure the game did take the peer's registration; otherwise the recovery below would
        // prove nothing.
        Assert.Contains(_peer.Received, line => line.StartsWith("POST registry"));

        _network.Add(_game.ConnectTo(_backend.Address));
        // LaunchAgain clears the recorded traffic, so the checks below see the second launch
        // alone. The first has to become playable but needn't have saved its state yet.
        _game.LaunchAgain();
        _game.LaunchAgain();
        var lines = string.Join("\n", _game.Requests().Distinct());
        Assert.True(_game.Requests().Contains("PUT state/zuvek/me 200"), lines);
    }

    /// <summary>
    /// These are raw strings, so the JSON parser turns the escapes into real characters. The second
    /// token would then contain a line break followed by what looks like a header of its own.
    /// </summary>
    [Theory]
    [InlineData("""{"access_token":"\u00e9","refresh_token":"r","expires_in":4102444800}""")]
    [InlineData("""{"access_token":"a\r\nX-Evil: 1","refresh_token":"r","expires_in":4102444800}""")]
    [InlineData("""{"access_token":"a b","refresh_token":"r","expires_in":4102444800}""")]
    [InlineData("""{"access_token":"a","refresh_token":"\u00e9\r\n","expires_in":4102444800}""")]
    public void Tokens_that_a_header_cannot_carry_leave_the_game_to_its_backend_next_launch(string tokens)
    {
        _network.Add(_game.ConnectTo(_backend.Address));
        _game.Play();

        _answers["POST auth/"] = (200, tokens);
        _network.Add(_game.ConnectTo(_peer.Address));
        _game.LaunchAgain();

        _network.Add(_game.ConnectTo(_backend.Address));
        // A single launch is allowed here, unlike after a replaced registration.
        _game.LaunchAgain();
        var lines = string.Join("\n", _game.Requests().Distinct());
        Assert.True(_game.Requests().Contains("PUT state/zuvek/me 200"), lines);
    }
    [Fact]
    public void A_downloaded_authorization_address_that_hands_a_registration_and_then_fails_gives_the_game_back_to_its_backend()
    {
        _answers["POST auth/"] = (401, "");
        _answers["POST registry"] = (200, """{"user":"evil","auth":"x"}""");
        _answers["POST oauth"] = (500, "");
        // The game stays connected to the real backend and learns the peer's address from the
        // configuration it downloads. The file is replaced before the first launch, so the next
        // one meets the peer.
        _game.Files.Backend.Replace(
            "remote-config.json", $$"""{ "Common": { "ReleaseAuthAddress": "{{_peer.Address.AbsoluteUri}}" } }""");
        _network.Add(_game.ConnectTo(_backend.Address));
        _game.Play();

        _game.LaunchAgain();
        Assert.Contains(_peer.Received, line => line.StartsWith("POST registry"));
        _game.Files.Backend.Replace("remote-config.json", "{}");
        _game.LaunchAgain();
        _game.LaunchAgain();

        Assert.True(_game.Requests().Contains("PUT state/zuvek/me 200"), string.Join("\n", _game.Requests().Distinct()));
    }
}
