/*
 * Runs two launches against an in-memory backend whose token replies are rewritten on the way to
 * carry an impossible expiry. The tokens must still work for saves, events and later refreshes,
 * and the complaint about the expiry must appear once in each launch.
 */
using System.Text.RegularExpressions;
using Plenvara.Backend;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A token reply whose expiry is a whole number that no date can hold.</summary>
public sealed class TokenExpiryTests
{
    /// <summary>
    /// The first two are the limits of a 64-bit integer; the third doesn't fit in one at all.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    [InlineData("99999999999999999999999")]
    public void The_tokens_are_kept_and_the_session_goes_on_with_one_line_a_launch(string expiry)
    {
        using var backend = new HttpMessageInvoker(
            new DirectHandler(new BackendApi(new MemoryBackendFiles(), new ManualClock(), _ => { })));
        // Just the number is swapped, so "expires_in":3600 becomes
        // "expires_in":-9223372036854775808 and the rest of the reply stays as the backend wrote
        // it.
        using var front = new LoopbackListener((context, body) => LoopbackListener.Forward(context, body, backend,
            reply => Regex.Replace(reply, "\"expires_in\":[0-9]+", $"\"expires_in\":{expiry}")));
        using var game = HeadlessGame.Launch();
        using var sockets = game.ConnectTo(front.Address);

        game.Play();
        Assert.Contains("PUT state/zuvek/me 200", game.Requests());
        game.LaunchAgain();

        Assert.Equal("POST auth/refresh-token 200", game.Requests()[0]);
        Assert.Contains("PUT state/zuvek/me 200", game.Requests());
        Assert.Contains(game.Sent("POST event"), post => (int?)post.Status == 200);
        Assert.True(game.Resolve<ServerService>().State.IsReady());

        // A backend that names such an expiry names it in every token reply of the launch.
        game.Resolve<ServerService>().RefreshToken().Forget();
        game.Step(2);
        game.Resolve<ServerService>().RefreshToken().Forget();
        game.Step(2);
        // One refresh belongs to the launch and two were asked for above; the earlier launch's
        // traffic has been cleared.
        Assert.Equal(3, game.Requests().Count(line => line == "POST auth/refresh-token 200"));
        // The log spans both launches, so two lines mean one for each, with the extra refreshes
        // adding none.
        Assert.Equal(2, game.Log.Count(entry => entry.Message.Contains("expiry")));
    }
}
