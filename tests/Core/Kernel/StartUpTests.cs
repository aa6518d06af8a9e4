/*
 * Checks the launch as a whole: services ready, lobby open, language chosen, session counted, and
 * quitting part way. Tests that need a finished start use HeadlessGame.Start, while those that
 * look at the frames on the way there use Launch and step themselves. One test drives a bare
 * HeadlessEngine, so that it can call GameSetup.Start and look at the loaded scenes itself.
 */
using Newtonsoft.Json.Linq;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(BuildType.Release)]
    [InlineData(BuildType.Development)]
    public void The_game_starts_every_service_and_opens_the_lobby(BuildType build)
    {
        using var game = HeadlessGame.Start(options: new GameOptions { Build = build });

        Assert.Equal(SceneNames.Lobby, game.Module);
        Assert.All(game.ResolveAll<Service>(), service => Assert.True(service.State.IsReady(), $"{service}: {service.Failure}"));
        // The version label must be visible in a development build and absent in a release build.
        Assert.Equal(build is BuildType.Development, game.Sees("DEV 1.0.0"));
        Assert.DoesNotContain(game.Log, entry => entry.Level is not LogLevel.Info);
    }

    [Theory]
    [InlineData(BuildType.Release)]
    [InlineData(BuildType.Development)]
    public void The_games_name_is_on_the_screen_from_before_the_first_frame_until_the_lobby(BuildType build)
    {
        using var game = HeadlessGame.Launch(options: new GameOptions { Build = build });

        // The check precedes the step, so the state before the first frame is covered too.
        for (; game.Module is null; game.Step()) Assert.True(game.Sees("Plenvara"), $"Blank at frame {Time.Frame}");
    }

    [Fact]
    public void A_second_scene_makes_the_bootstrap_scene_start_over_alone()
    {
        using var engine = new HeadlessEngine();

        GameSetup.Start();
        engine.RunUntil(() => engine.CanClick("Accept"));
        engine.Click("Accept");
        engine.RunUntil(() => Scene.Active.Name == SceneNames.Lobby);

        Assert.Equal([SceneNames.Bootstrap, SceneNames.Lobby], Scene.Loaded.Select(scene => scene.Name));
        Assert.Empty(engine.Errors);
    }

    [Theory]
    [InlineData("ru", "ru")]
    [InlineData("fi", "en")]
    public void The_game_speaks_the_systems_language_or_else_English(string system, string spoken)
    {
        using var game = HeadlessGame.Launch(options: new GameOptions { Host = host => host with { SystemLanguage = system } });

        Assert.Equal(spoken, StringTables.Locale.CurrentValue);
    }

    [Fact]
    public void Each_launch_counts_one_session()
    {
        using var game = HeadlessGame.Start();
        // The first launch is already counted here, so the two restarts below must add exactly
        // two.
        var first = SavedSession();

        game.Restart();
        game.Restart();

        Assert.Equal(first + 2, SavedSession());
        Assert.Empty(game.Errors);

        // Reads the saved file and not the live profile, which proves that the count was also
        // written out.
        int SavedSession() => (int)JObject.Parse(game.Files["profiles/Common.json"])["Session"]!["Value"]!;
    }

    [Fact]
    public void Quitting_at_any_moment_of_the_start_is_clean()
    {
        using var game = HeadlessGame.Launch(options: new GameOptions { Build = BuildType.Development });

        // Each round goes one frame deeper before relaunching, from 0 up to 19 frames.
        for (var frames = 0; frames < 20; frames++)
        {
            game.Step(frames);
            game.Relaunch();
        }

        // The last relaunch is left to finish, showing that the interrupted starts did not block a
        // whole one.
        game.WaitForModule(SceneNames.Lobby);
        Assert.Empty(game.Errors);
    }
}
