/*
 * Checks how a game recovers when its backend refuses the identity it kept. One test damages the
 * user's record on disk and expects a single new registration under the same id, followed by a
 * normal launch. The other refuses every proof and expects the game to give up after registering
 * once.
 */
using System.Text.Json;
using Plenvara.Backend;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A backend that no longer knows the identity a game keeps.</summary>
public sealed class StaleIdentityTests
{
    private const string Line = "registers again";

    [Fact]
    public void A_player_whose_record_was_damaged_registers_again_and_the_backend_hears_from_them_from_then_on()
    {
        var folder = Directory.CreateTempSubdirectory("plenvara-backend-").FullName;
        try
        {
            using var game = HeadlessGame.Launch();
            using var backend = game.ConnectToBackend(new DiskFiles(folder));
            game.Play();
            var id = game.Resolve<CommonProfile>().ServerUserId!;
            var record = Path.Combine(folder, "users", $"{id}.json");
            // FileMode.Open throws if the record isn't there, so a wrong path can't pass
            // unnoticed. The stream is closed before the launch, which leaves the backend free to
            // open the file.
            using (var file = new FileStream(record, FileMode.Open)) file.SetLength(100);
            var events = EventsLength(folder);

            game.LaunchAgain();
            // Distinct keeps first occurrences in order and compares the status too, so the token
            // exchange appears twice: refused with the old proof, accepted with the new one.
            Assert.Equal(
                [
                    "POST auth/refresh-token 401", "POST oauth/token/zuvek 401", "POST registry/zuvek 200",
                    "POST oauth/token/zuvek 200", "POST auth/refresh-token 200", "GET config/current/zuvek/1.0.0/me 404",
                    "GET config/zuvek/1.0.0/me 404", "GET message/zuvek/me 200", "PUT state/zuvek/me 200",
                ],
                game.Requests().Distinct());
            Assert.Equal(id, game.Resolve<CommonProfile>().ServerUserId);
            Assert.Equal(id, JsonDocument.Parse(File.ReadAllText(record)).RootElement.GetProperty("id").GetString());
            // The log file grows only if the backend took events after the damage, which the
            // request list can't show because it leaves events out.
            Assert.True(EventsLength(folder) > events);
            Assert.Single(game.Log, entry => entry.Message.Contains(Line));

            events = EventsLength(folder);
            game.LaunchAgain();
            Assert.Equal("POST auth/refresh-token 200", game.Requests()[0]);
            Assert.DoesNotContain(game.Requests(), request => request.StartsWith("POST registry"));
            Assert.True(EventsLength(folder) > events);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(401)]
    [InlineData(403)]
    public void A_proof_that_is_refused_even_after_registering_again_is_given_up_at_once(int refusal)
    {
        using var game = HeadlessGame.Start();
        game.Disturb("POST oauth", Answers.Status(refusal));
        // Without an access token the launch skips the refresh and begins with the token exchange,
        // as the expected list shows.
        game.Resolve<CommonProfile>().AccessToken = null;
        game.LaunchAgain();

        Assert.Equal(
            [$"POST oauth/token/zuvek {refusal}", "POST registry/zuvek 200", $"POST oauth/token/zuvek {refusal}"],
            game.Requests()[..3]);
        // The first three requests alone wouldn't reveal a loop of registrations; this looks at
        // the whole launch.
        Assert.Single(game.Sent("POST registry"));
        Assert.Single(game.Log, entry => entry.Message.Contains(Line));
    }

    /// <summary>
    /// Length throws if the file is missing, so the first call also checks that the opening session
    /// left events behind.
    /// </summary>
    private static long EventsLength(string folder) => new FileInfo(Path.Combine(folder, "events.jsonl")).Length;
}
