using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Plenvara.Backend;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>
/// A hostile peer on a loopback port in front of a real backend, which changes one reply of the identity's exchanges. What
/// the game keeps of it, and what reaches the peer after it, shows how the game judged the reply.
/// </summary>
public sealed partial class IdentityReplyTests : IDisposable
{
    /// <summary>What the peer puts before a real access token, with "==" after it, and takes off again for the backend.</summary>
    private const string Dressing = "-_~+/";

    private readonly HttpMessageInvoker _backend =
        new(new DirectHandler(new BackendApi(new MemoryBackendFiles(), new ManualClock(), _ => { })));

    private readonly LoopbackListener _peer;
    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly IDisposable _sockets;

    /// <summary>The request line, such as "POST registry", whose reply the peer makes from <see cref="_reply"/>.</summary>
    private string _route = "none";

    /// <summary>
    /// The reply, in which USER, AUTH, ACCESS, REFRESH and EXPIRY stand for the backend's own values as JSON, RAW_ACCESS for
    /// its access token's bare text, and REST for its refresh token and expiry. A bare status answers with that status alone.
    /// </summary>
    private string _reply = "";

    public IdentityReplyTests()
    {
        _peer = new LoopbackListener(async (context, body) =>
        {
            var line = $"{context.Request.HttpMethod} {context.Request.RawUrl![1..]}";
            if (line.StartsWith(_route) && int.TryParse(_reply, out var status))
            {
                context.Response.StatusCode = status;
                return;
            }

            // The backend never issued the token dressed up, so it gets the token that it did issue.
            if (context.Request.Headers["Authorization"] is { } bearer)
                context.Request.Headers["Authorization"] = bearer.Replace($"Bearer {Dressing}", "Bearer ").TrimEnd('=');
            await LoopbackListener.Forward(context, body, _backend, line.StartsWith(_route) ? Hostile : null);
        });
        _sockets = _game.ConnectTo(_peer.Address);
    }

    public void Dispose()
    {
        _game.Dispose();
        _sockets.Dispose();
        _peer.Dispose();
        _backend.Dispose();
    }

    [Theory]
    [InlineData("POST registry", """{"user":USER,"auth":AUTH,"more":{"a":[1,{"b":null}]}}""", true)]
    [InlineData("POST registry", """{"list":[USER,"x"],"user":USER,"auth":AUTH,"n":7,"yes":true,"none":null}""", true)]
    [InlineData("POST registry", """{"user":123,"auth":AUTH}""", false)]
    [InlineData("POST registry", """{"user":true,"auth":AUTH}""", false)]
    [InlineData("POST registry", """{"user":[USER],"auth":AUTH}""", false)]
    [InlineData("POST registry", """{"user":{"id":USER},"auth":AUTH}""", false)]
    [InlineData("POST registry", """{"user":null,"auth":AUTH}""", false)]
    [InlineData("POST registry", """{"auth":AUTH}""", false)]
    [InlineData("POST registry", """{"user":USER,"auth":123}""", false)]
    [InlineData("POST registry", """{"user":USER,"auth":true}""", false)]
    [InlineData("POST registry", """{"user":USER,"auth":null}""", false)]
    [InlineData("POST registry", """{"user":USER}""", false)]
    [InlineData("POST oauth", """{"access_token":ACCESS,REST,"scope":["a"]}""", true)]
    [InlineData("POST oauth", """{"access_token":"-_~+/RAW_ACCESS==",REST}""", true)]
    [InlineData("POST oauth", """{"access_token":ACCESS,"refresh_token":"2026-12-31T00:00:00Z","expires_in":EXPIRY}""", true)]
    [InlineData("POST oauth", """{"access_token":"    ",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"RAW_ACCESS\r\nX-Evil: 1",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"RAW_ACCESS\n",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"RAW_ACCESS\u00e9",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"\u0430\u0431\u0432",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"RAW_ACCESS RAW_ACCESS",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"\tRAW_ACCESS",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"a=b",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"==",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"a,b",REST}""", false)]
    [InlineData("POST oauth", """{"access_token":"\"a\"",REST}""", false)]
    [InlineData("POST auth/", """{"access_token":"    ",REST}""", false)]
    [InlineData("POST auth/", """{"access_token":"RAW_ACCESS\r\nX-Evil: 1",REST}""", false)]
    [InlineData("POST auth/", """{"access_token":"\u00e9",REST}""", false)]
    public void A_reply_is_kept_whole_or_not_at_all_and_no_header_carries_what_it_cannot(
        string route, string reply, bool reads)
    {
        if (route is "POST auth/") _game.Play();
        var kept = Tokens();
        var earlier = _peer.Requests.Count;

        (_route, _reply) = (route, reply);
        if (route is "POST auth/") _game.LaunchAgain();
        else _game.Play();
        var asked = Asked(earlier);

        Assert.Single(asked, line => line.StartsWith(route));
        if (reads)
        {
            Assert.Contains("PUT state/zuvek/me 200", _game.Requests());
        }
        else
        {
            // The reply that doesn't read ends the start, as a lost connection does, and leaves the tokens as they were.
            Assert.StartsWith(route, asked[^1]);
            Assert.Equal(kept, Tokens());
            if (route is "POST registry") Assert.Null(_game.Resolve<CommonProfile>().ServerUserId);
        }

        Assert.All(_peer.Requests, request => Assert.All(request.Headers, header => Assert.Matches(
            header.Key is "Authorization" ? HeaderBearer() : PrintableAscii(), header.Value)));
        Assert.DoesNotContain(_game.Log, entry => entry.Exception is not null || entry.Message.Contains(" at Qel."));

        (_route, _reply) = ("none", "");
        _game.LaunchAgain();
        Assert.Contains("PUT state/zuvek/me 200", _game.Requests());
        Assert.True(_game.Resolve<ServerService>().State.IsReady());
    }

    [Fact]
    public void A_refused_proof_asks_for_no_renewal_without_a_refresh_token_and_the_next_launch_plays()
    {
        (_route, _reply) = ("POST oauth", "401");
        _game.Play();
        _game.Resolve<ProfileService>().Save();
        _game.Run(5);

        var asked = Asked(0);
        Assert.Contains("POST oauth/token/zuvek", asked);
        Assert.DoesNotContain(_peer.Requests, request => request.Line.StartsWith("POST auth/"));
        Assert.All(_peer.Requests, request => Assert.DoesNotContain("Authorization", request.Headers.Keys));
        Assert.DoesNotContain(_game.Log, entry => entry.Exception is not null || entry.Message.Contains(" at Qel."));

        (_route, _reply) = ("none", "");
        _game.LaunchAgain();
        Assert.Equal("POST oauth/token/zuvek 200", _game.Requests()[0]);
        Assert.Contains("PUT state/zuvek/me 200", _game.Requests());
    }

    private List<string> Asked(int earlier) =>
        [.. _peer.Requests.Skip(earlier).Select(request => request.Line).Where(line => line != "GET status")];

    private string Hostile(string real)
    {
        var values = JObject.Parse(real);
        var reply = _reply.Replace("REST", "\"refresh_token\":REFRESH,\"expires_in\":EXPIRY");
        return Placeholder().Replace(reply, name => name.Value is "RAW_ACCESS"
            ? (string)values["access_token"]!
            : JsonConvert.SerializeObject(values[name.Value switch
            {
                "USER" => "user",
                "AUTH" => "auth",
                "ACCESS" => "access_token",
                "REFRESH" => "refresh_token",
                _ => "expires_in",
            }]));
    }

    private (string? Access, string? Refresh, DateTime Expiry) Tokens()
    {
        var profile = _game.Resolve<CommonProfile>();
        return (profile.AccessToken, profile.RefreshToken, profile.AccessTokenExpireTime);
    }

    [GeneratedRegex("RAW_ACCESS|USER|AUTH|ACCESS|REFRESH|EXPIRY")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\ABearer [A-Za-z0-9\-._~+/]+=*\z")]
    private static partial Regex HeaderBearer();

    [GeneratedRegex(@"\A[\x20-\x7e]*\z")]
    private static partial Regex PrintableAscii();
}
