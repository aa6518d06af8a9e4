/*
 * Runs the whole game headless and checks the system panels as a player meets them: splash, quit
 * dialog, spinner, loading screen and save warning. Tests press keys, click by label and look for
 * visible texts, and advance game time in between so that panels can appear or go. Launch is used
 * where the start-up itself is examined, Start where the game should already be running.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class SystemPanelTests
{
    [Fact]
    public void The_splash_takes_over_from_the_logo_and_goes_with_a_full_bar()
    {
        using var game = HeadlessGame.Launch();

        game.RunUntil(() => game.Sees("Version 1.0.0"));
        Assert.True(game.Sees("Plenvara"));
        game.RunUntil(() => game.Sees("100%"));
        Assert.True(game.Sees("Off we go"));
        game.RunUntil(() => game.IsPlayable);
        // One more frame lets the splash be removed after the game has become playable.
        game.Step();

        Assert.False(game.Sees("Version 1.0.0"));
        Assert.Null(game.Resolve<SystemView>().StaticSplash.Panel);
    }

    [Fact]
    public void Escape_offers_to_quit_and_only_the_quit_button_does()
    {
        using var game = HeadlessGame.Start();

        // Three ways to answer, in order: Escape again, Stay and Quit. The check at the top of
        // each round proves that the previous answer closed the dialog without quitting, so just
        // the last one may request it.
        foreach (var answer in (Action[])[() => game.Press(KeyCode.Escape), () => game.Click("Stay"), () => game.Click("Quit")])
        {
            Assert.False(game.Context.IsQuitRequested || game.Sees("Leaving?"));
            game.Press(KeyCode.Escape);
            game.Run(0.5f);
            Assert.True(game.Sees("Leaving?"));
            answer();
            game.Run(0.5f);
        }

        Assert.True(game.Context.IsQuitRequested);
    }

    [Fact]
    public void The_spinner_stays_and_swallows_the_back_key_until_its_last_holder_lets_go()
    {
        using var game = HeadlessGame.Start();
        var (spinner, loader) = (game.Resolve<FullscreenSpinner>(), game.Resolve<SystemView>().Spinner);
        // Two holders of the same spinner, each with its own handle to release.
        var holds = game.Await(Task.WhenAll(spinner.ShowAsDisposable(), spinner.ShowAsDisposable()));

        holds[0].Dispose();
        // One hold remains, so Escape must not reach the quit dialog.
        game.Press(KeyCode.Escape);
        game.Run(0.5f);
        Assert.False(game.Sees("Leaving?"));
        Assert.NotNull(loader.Panel);

        holds[1].Dispose();
        // No frame runs after the last release, so the panel has to be unloaded within Dispose.
        Assert.Null(loader.Panel);
    }

    /// <summary>
    /// The stay is the longer of the load and one second: 0.3 gives 1, and 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f)]
    [InlineData(2f, 2f)]
    public void The_loading_screen_stays_for_at_least_a_second(float loadSeconds, float staysSeconds)
    {
        using var game = HeadlessGame.Start();
        var view = game.Resolve<SystemView>();
        var start = Time.RealElapsed;

        view.ShowLoading(averageTime: 0).Forget();
        game.Run(loadSeconds);
        view.HideLoading().Forget();
        // Measured up to the start of the hide, so the fade-out is not counted; the tolerance
        // below absorbs the length of a frame.
        game.RunUntil(() => view.Loading.Panel!.State.CurrentValue == Panel.PanelState.Hiding);

        Assert.Equal(staysSeconds, Time.RealElapsed - start, tolerance: 0.04);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_texts_of_the_system_panels_fit(string language)
    {
        using var game = HeadlessGame.Launch(options: new GameOptions { Host = host => host with { SystemLanguage = language } });
        // Waits for the full bar so that the splash texts are on screen when they are measured.
        game.RunUntil(() => game.Sees("100%"));
        Assert.Empty(game.TextFaults);

        game.RunUntil(() => game.IsPlayable);
        game.Press(KeyCode.Escape);
        game.Run(0.5f);
        Assert.Empty(game.TextFaults);

        game.Await(game.Resolve<SystemView>().ShowLoading(averageTime: 0));
        Assert.Empty(game.TextFaults);

        foreach (var isDiskFull in new[] { false, true })
        {
            var note = game.Await(game.Resolve<IPanelLoader<SaveFailedPanel>>().LoadPanel());
            // Set between loading and showing, so that the text for this case is the one
            // displayed. Hiding before the next round lets the loader provide the panel again.
            note.IsDiskFull = isDiskFull;
            game.Await(note.ShowAsync());
            Assert.Empty(game.TextFaults);
            game.Await(note.HideAsync());
        }
    }
}
