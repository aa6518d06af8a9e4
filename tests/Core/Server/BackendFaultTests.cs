/*
 * Drives a headless game through launches in which chosen requests get failing answers, and judges
 * it by the requests it sent, the values it kept and the files it left. A test starts a game,
 * names an endpoint and an answer in Disturb, launches or acts, and then counts the exchanges.
 * Clearing Exchanges, or launching again, sets where that count begins, so the order of these
 * calls matters. Setting Network.Intercept to null ends a disturbance.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A backend that misbehaves never keeps the game from starting.</summary>
public sealed class BackendFaultTests
{
    /// <summary>
    /// The flag tells when the request can be met: the first three rows are faulted on a game that
    /// was never played, the others only after one undisturbed play and a relaunch.
    /// </summary>
    [Theory]
    [InlineData("POST registry", true)]
    [InlineData("POST oauth", true)]
    [InlineData("POST profile", true)]
    [InlineData("POST auth/refresh-token", false)]
    [InlineData("PUT profile", false)]
    [InlineData("GET config/current", false)]
    [InlineData("GET config/zuvek", false)]
    [InlineData("GET message", false)]
    [InlineData("POST message", false)]
    [InlineData("PUT state", false)]
    [InlineData("POST event", false)]
    public void The_game_starts_with_its_saves_whole_and_recovers_at_the_next_launch(string endpoint, bool isFirstLaunch)
    {
        foreach (var fault in new[] { Answers.Status(500), Answers.Body("<h1>\0\uFFFD"), Answers.CutOff, Answers.Silence })
        {
            using var game = HeadlessGame.Launch();
            if (!isFirstLaunch) game.Play();
            game.RunUntil(() => game.Resolve<ProfileService>().State.IsReady());
            game.Resolve<CommonProfile>().RewardedVideoCounter.Value = 5;
            // A stored version other than the running 1.0.0 makes the next launch send PUT
            // profile, which that row needs.
            game.Resolve<CommonProfile>().VolatileSendVersion = "0.9";
            game.Resolve<ProfileService>().Save();
            game.Files.Backend.Replace("remote-config.json", """{ "Common": { "SpinnerMaxTime": 6 } }""");
            // A pending command gives the launch something to confirm; with none, no POST message
            // would go out to be disturbed.
            game.Files.Backend.Replace("commands.json",
                """{ "global": [{ "uuid": "a", "action": "SET_STATE", "message": {} }] }""");

            if (!isFirstLaunch) game.Relaunch();
            game.Disturb(endpoint, fault);
            game.Network.Exchanges.Clear();
            game.Play();
            game.Resolve<ServerService>().LogEvent("[]");
            // Guards against an empty pass: if the endpoint was never asked, the fault was never
            // met and the checks below would prove nothing.
            Assert.NotEmpty(game.Sent(endpoint));

            game.Network.Intercept = _ => null;
            game.LaunchAgain();
            Assert.Equal(5, game.Resolve<CommonProfile>().RewardedVideoCounter.Value);
            Assert.Equal(6, game.Resolve<CommonConfig>().SpinnerMaxTime);
            Assert.Contains("PUT state/zuvek/me 200", game.Requests());
            Assert.DoesNotContain(game.Files.Paths, path => path.EndsWith(".bad"));
        }
    }

    [Theory]
    [InlineData("https://elsewhere.example/", "https%3A%2F%2Felsewhere.example%2F")]
    [InlineData("../../steal?", "..%2F..%2Fsteal%3F")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    public void A_user_id_can_not_steer_the_token_to_another_address(string id, string? segment)
    {
        using var game = HeadlessGame.Start();
        game.Resolve<CommonProfile>().ServerUserId = id;
        game.Resolve<CommonProfile>().VolatileSendVersion = "0.9";
        game.LaunchAgain();

        // Distinct keeps the first occurrence of each address, so this array must follow the order
        // in which the launch first asks them. Events are left out because their address carries
        // no user id.
        string[] addresses =
            ["profile/zuvek", "config/current/zuvek/1.0.0", "config/zuvek/1.0.0", "message/zuvek", "state/zuvek"];
        // Dots aren't changed by percent-encoding, and a URI drops "." and ".." as path steps, so
        // for these two ids no request with a token may go out at all.
        Assert.Equal(
            segment is null ? [] : addresses.Select(address => $"https://{Http.BackendHost}/{address}/{segment}"),
            game.Network.Exchanges
                .Where(exchange => exchange.Headers.ContainsKey("Authorization") && exchange.Path != "event")
                .Select(exchange => exchange.Address.AbsoluteUri).Distinct());
    }

    [Fact]
    public void A_refused_refresh_token_is_replaced_through_the_proof()
    {
        using var game = HeadlessGame.Start();
        game.Resolve<CommonProfile>().RefreshToken = "lost";
        game.LaunchAgain();

        // The backend refuses "lost", the proof then earns a new refresh token, and the second
        // refresh spends that one.
        Assert.Equal(
            ["POST auth/refresh-token 401", "POST oauth/token/zuvek 200", "POST auth/refresh-token 200"], game.Requests()[..3]);
    }

    [Fact]
    public void Refusals_end_after_a_few_tries_and_a_failed_renewal_releases_all_who_wait()
    {
        using var game = HeadlessGame.Start();
        var server = game.Resolve<ServerService>();
        game.Network.Exchanges.Clear();

        game.Disturb("PUT state", Answers.Status(401));
        server.SendProfileToServer("{}");
        game.Step(30);
        Assert.Equal(3, game.Sent("PUT state").Count);

        game.Disturb("POST auth", Answers.Status(503));
        // Both calls are made before either is awaited, so the second comes while the first is
        // still under way; each must throw and not hang.
        Task[] waiters = [server.RefreshToken(), server.RefreshToken()];
        Assert.All(waiters, waiter => Assert.Throws<HttpRequestException>(() => game.Await(waiter)));

        game.Network.Intercept = _ => null;
        game.Await(server.RefreshToken());
    }

    /// <summary>
    /// With 3 refusals the fourth post is accepted and the flag is set, so the next launch posts
    /// nothing. With 4 the launch gives up, but the refusals are then used up, and the next launch
    /// gets through with one post.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_device_profile_is_posted_up_to_four_times_a_launch(int refusals, bool isAccepted)
    {
        using var game = HeadlessGame.Launch();
        game.Disturb("POST profile", Answers.Status(500), refusals);
        game.Play();

        Assert.Equal(4, game.Sent("POST profile").Count);
        Assert.Equal(isAccepted, game.Resolve<CommonProfile>().IsPermanentSent);
        game.LaunchAgain();
        Assert.Equal(isAccepted ? 0 : 1, game.Sent("POST profile").Count);
    }
}
