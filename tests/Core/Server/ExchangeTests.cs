/*
 * Checks what the game sends its backend and how it applies the answers: the device profile, the
 * state upload, token renewal, commands, server time and configuration. The end-to-end tests
 * change what the backend serves through Files.Backend or Disturb, launch, and read the requests
 * and the resolved services. Two tests go lower: one asks a RegisterStrategy for its address
 * without a game, the other hands commands straight to CommandsHandler with a GreedyHandler bound.
 * Start returns a game that has already played its first launch, while Launch leaves room to
 * disturb that launch before Play.
 */
using Newtonsoft.Json.Linq;
using Ostrel.Runtime.Profiles;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>What the game tells its backend, and what it does with the answers.</summary>
public sealed class ExchangeTests
{
    /// <summary>
    /// The order counts too: Keys joins the property names as they stand in the body, and the
    /// result is compared with this text.
    /// </summary>
    private const string VolatileKeys = "payer_type payer_status game_language level version_code os_version app_version";

    [Fact]
    public void The_device_profile_goes_whole_at_first_and_by_half_after_an_update()
    {
        using var game = HeadlessGame.Start();
        var post = Assert.Single(game.Sent("POST profile"));
        var whole = JObject.Parse(post.Body);

        Assert.Equal("Store", post.Headers["X-Market-Install"]);
        Assert.Equal($"{VolatileKeys} info", Keys(whole));
        // Compared as raw text, so that types count: level must be a bare number, while
        // app_version must be a quoted string although it looks like one.
        Assert.Contains("\"level\":1,\"version_code\":\"1.0.0\"", post.Body);
        Assert.Contains("\"app_version\":\"1\"", post.Body);
        Assert.Equal(14, whole["info"]!.Count());
        Assert.Equal("Android", whole["info"]!["platform"]);
        // The two endpoints get different spellings, "Android" in the device profile and "android"
        // in the registration.
        Assert.Equal("android", JObject.Parse(game.Sent("POST registry")[0].Body)["profile"]!["platform"]);

        // A stored version that differs from the running 1.0.0 looks like an update, so the launch
        // sends the changeable keys by PUT, without info and without the install header.
        game.Resolve<CommonProfile>().VolatileSendVersion = "0.9";
        game.LaunchAgain();
        var put = Assert.Single(game.Sent("PUT profile"));
        Assert.Equal(VolatileKeys, Keys(JObject.Parse(put.Body)));
        Assert.DoesNotContain("X-Market-Install", put.Headers.Keys);

        static string Keys(JObject map) => string.Join(' ', map.Properties().Select(property => property.Name));
    }

    /// <summary>
    /// None has no address of its own and falls to the release one.
    /// </summary>
    [Theory]
    [InlineData(BuildEnvironment.Development, "debug")]
    [InlineData(BuildEnvironment.Stage, "prerelease")]
    [InlineData(BuildEnvironment.Release, "release")]
    [InlineData(BuildEnvironment.None, "release")]
    public void The_environment_chooses_the_address(BuildEnvironment environment, string address)
    {
        using var engine = new HeadlessEngine();
        var config = new CommonConfig
        {
            DebugConfigAddress = "debug",
            PrereleaseConfigAddress = "prerelease",
            ReleaseConfigAddress = "release",
        };

        // The server can be null because the address comes from the configuration and the
        // environment alone.
        var strategy = new RegisterStrategy(new ServerContext(null!, config, new CommonProfile(), environment));

        Assert.Equal(address, strategy.GetAddress(BaseStrategy.ServerAddressType.Config));
    }

    [Fact]
    public void Only_a_save_of_everything_uploads_the_state_and_a_token_about_to_expire_is_renewed_first()
    {
        using var game = HeadlessGame.Start();
        var profile = game.Resolve<CommonProfile>();
        game.Network.Exchanges.Clear();

        // Saving this one profile must add no request; the list at the end has room only for the
        // two full saves.
        profile.Save();
        // With 31 s left the token is used as it is, giving the first PUT. With 30 s left it
        // counts as about to expire, so the refresh comes before the second PUT.
        profile.AccessTokenExpireTime = InternetTime.UtcNow.AddSeconds(31);
        game.Resolve<ProfileService>().Save();
        profile.AccessTokenExpireTime = InternetTime.UtcNow.AddSeconds(30);
        game.Resolve<ProfileService>().Save();
        game.Step(3);

        Assert.Equal(["PUT state/zuvek/me 200", "POST auth/refresh-token 200", "PUT state/zuvek/me 200"], game.Requests());
    }

    [Fact]
    public void Set_state_changes_what_it_names_and_one_that_does_not_parse_changes_nothing()
    {
        using var game = HeadlessGame.Start();
        // A value other than the 0 in the faulty commands, so that a partly applied one would
        // show.
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = 2;
        game.Files.Backend.Replace("commands.json", """
            { "global": [
              { "uuid": "mistyped", "action": "SET_STATE", "message": { "LevelPassedCount": 0, "Sounds": [] } },
              { "uuid": "cut", "action": "SET_STATE", "message": "{\"LevelPassedCount\":0," },
              { "uuid": "empty", "action": "SET_STATE", "message": null },
              { "uuid": "unhandled", "action": "ADD_RESOURCE", "message": {} },
              { "uuid": "quiet", "action": "SET_STATE", "message": { "Music": 1 } }
            ] }
            """);

        game.LaunchAgain();

        var profile = game.Resolve<CommonProfile>();
        Assert.Equal((AudioState.Muted, 2), (profile.Music.Value, profile.LevelsPassedCount.Value));
        // Only "quiet" is confirmed. "mistyped" fails as a whole because Sounds has the wrong
        // type, "cut" ends in mid-JSON, "empty" has no message, and no handler takes "unhandled".
        // The first three make up the 3 errors counted below.
        Assert.Equal("""{"globalMessages":["quiet"],"directAdminMessages":[]}""", Assert.Single(game.Sent("POST message")).Body);
        Assert.Equal(ServiceState.Ready, game.Resolve<ServerService>().State);
        Assert.Equal(3, game.Errors.Count(error => error.Contains("SET_STATE")));
    }

    [Fact]
    public void Each_handler_is_asked_once_and_sees_only_what_earlier_ones_left()
    {
        var greedy = new GreedyHandler();
        using var game = HeadlessGame.Start(options: new GameOptions
        {
            InstallModule = module => module.BindInstance(greedy).AsInterfaces(),
        });
        var commands = new AdminCommandsWrapper
        {
            PersonalCommands =
                [new("coins", AdminCommandsTypes.ADD_RESOURCE, ""), new("state", AdminCommandsTypes.SET_STATE, "{}")],
        };

        var results = game.Await(game.Resolve<CommandsHandler>().ApplyCommand(commands));

        // The game's own handler takes "state" first, and the greedy one then sees only "coins".
        // Had the greedy one seen everything, "state" would be listed twice; had it been asked
        // first, "coins" would lead.
        Assert.Equal(["state", "coins"], results.PersonalCommandsResults);
    }

    [Theory]
    [InlineData("""{"time":"2031-01-01T09:00:00+03:00"}""")]
    [InlineData("""{"time":"2031-01-01T09:00:00+03:00","globalMessages":null,"directAdminMessages":[null]}""")]
    public void A_reply_without_commands_still_sets_the_clock(string reply)
    {
        using var game = HeadlessGame.Launch();
        game.Disturb("GET message", Answers.Body(reply));
        game.Play();

        // ServerNow keeps the stamp's own wall time, 09:00, not the 06:00 it is in UTC. The 30 s
        // allow for the time the launch takes.
        Assert.Equal(new DateTime(2031, 1, 1, 9, 0, 0), InternetTime.ServerNow, TimeSpan.FromSeconds(30));
        Assert.Equal(ServiceState.Ready, game.Resolve<ServerService>().State);
        Assert.Empty(game.Sent("POST message"));
    }

    [Theory]
    [InlineData("9999-12-31T23:59:59+14:00", false)]
    [InlineData("0001-01-01T00:00:00-14:00", true)]
    public void A_stamp_at_the_ends_of_time_leaves_the_lobby_and_the_saves_working(string stamp, bool isSync)
    {
        using var game = HeadlessGame.Launch();
        game.Disturb("GET message", Answers.Body($$"""{"time":"{{stamp}}"}"""));
        game.Play();
        // The latest stamp is turned down with one log entry that holds its date, the first ten
        // characters, and the clock stays unsynced. The earliest is accepted without a word.
        Assert.Equal(isSync ? 0 : 1, game.Log.Count(entry => entry.Message.Contains(stamp[..10])));

        // Playing on to day 2 and restarting shows that saves are still written and read back with
        // such a clock.
        game.Click("Start a life");
        game.WaitForModule(SceneNames.Battle);
        game.PlayUntilDay(2);
        game.Restart();

        Assert.Equal(2, game.Resolve<BattleProgressProfile>().LastDayNumber);
        Assert.True(game.Sees("Continue"));
        Assert.Equal(isSync, InternetTime.IsTimeSync);
    }

    /// <summary>
    /// With null the test puts no configuration on the backend; the other row has text where a
    /// number belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "Common": { "SpinnerMaxTime": "long" } }""")]
    public void Missing_or_unfit_configuration_is_not_saved_over_the_shipped_one(string? file)
    {
        using var game = HeadlessGame.Launch();
        if (file is not null) game.Files.Backend.Replace("remote-config.json", file);
        game.Play();

        Assert.DoesNotContain(game.Files.Paths, path => path.StartsWith("Configs/"));
        // The hash decides whether the set is fetched again, so storing it here could make a later
        // launch skip a download that never succeeded.
        Assert.Null(game.Resolve<CommonProfile>().LastDownloadedConfigsHash);
    }

    /// <summary>
    /// Claims every personal command it is handed by returning its UUID, without acting on it;
    /// returned UUIDs are what counts as handled.
    /// </summary>
    private sealed class GreedyHandler : ICommandHandler
    {
        public Task<(List<string> Global, List<string> Personal)> ApplyCommand(AdminCommandsWrapper commands) =>
            Task.FromResult<(List<string>, List<string>)>(([], commands.PersonalCommands.ConvertAll(command => command.UUID)));
    }
}
