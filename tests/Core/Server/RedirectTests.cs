/*
 * Shows that a redirect is handled like any other failure by playing the same launch twice, once
 * with the endpoint answering 503 and once with a redirect. Requests runs each launch through a
 * front listener that answers the endpoint itself and forwards everything else to an in-memory
 * backend. The two request lists must match but for the status, and the listener at the redirect's
 * target must receive nothing.
 */
using Plenvara.Backend;

namespace Plenvara.Tests.Core;

/// <summary>A backend, or whatever stands in front of it, can't send the game's credentials on to another address.</summary>
public sealed class RedirectTests
{
    [Theory]
    [InlineData("POST registry", true, 307)]
    [InlineData("POST oauth", true, 308)]
    [InlineData("POST auth/refresh-token", false, 307)]
    [InlineData("POST auth/refresh-token", false, 308)]
    public void A_redirect_is_a_failed_request_and_is_not_followed(string endpoint, bool isFirstLaunch, int redirect)
    {
        using var elsewhere = new LoopbackListener((context, _) =>
        {
            context.Response.StatusCode = 503;
            return Task.CompletedTask;
        });

        var refused = Requests(endpoint, isFirstLaunch, 503, elsewhere.Address);
        var redirected = Requests(endpoint, isFirstLaunch, redirect, elsewhere.Address);

        Assert.Empty(elsewhere.Received);
        // Without this check two launches that never asked the endpoint would compare as equal.
        Assert.Contains(refused, line => line.StartsWith(endpoint));
        // "POST registry/zuvek 503" becomes "POST registry/zuvek 307", which is what the
        // redirected launch should have recorded.
        var expected = refused.Select(line => line.StartsWith(endpoint) ? line.Replace(" 503", $" {redirect}") : line);
        Assert.Equal(expected, redirected);
    }

    /// <summary>What the game asks when a front answers the endpoint with that status, at the launch that meets it.</summary>
    private static List<string> Requests(string endpoint, bool isFirstLaunch, int status, Uri elsewhere)
    {
        using var backend = new HttpMessageInvoker(
            new DirectHandler(new BackendApi(new MemoryBackendFiles(), new ManualClock(), _ => { })));
        using var front = new LoopbackListener(async (context, body) =>
        {
            var path = context.Request.RawUrl!;
            // The raw URL starts with a slash, which is dropped to match the endpoint's form:
            // "/registry/zuvek" gives "POST registry/zuvek".
            if ($"{context.Request.HttpMethod} {path[1..]}".StartsWith(endpoint))
            {
                context.Response.StatusCode = status;
                // The location is sent with the 503 as well, so the status is the one difference
                // between the two runs.
                context.Response.RedirectLocation = new Uri(elsewhere, path).AbsoluteUri;
                return;
            }

            await LoopbackListener.Forward(context, body, backend);
        });
        using var sockets = new SocketNetwork(Task.FromResult(front.Address));
        using var game = HeadlessGame.Launch();
        game.Network.Sockets = sockets;

        game.Play();
        if (!isFirstLaunch) game.LaunchAgain();
        return game.Requests();
    }
}
