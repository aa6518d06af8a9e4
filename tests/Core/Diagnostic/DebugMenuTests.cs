/*
 * Plays a headless game through its debug menu the way a tester does, with key, touch, shake and
 * clicks, and checks what the player would then see. A test starts a game with or without the
 * development options, acts on it, and moves time on itself with Step or Run, since input takes
 * effect only as frames pass. State is read back from the drawn texts and from services resolved
 * out of the running game. Because a restart swaps those services, they have to be resolved again
 * after it.
 */
using System.Runtime.CompilerServices;
using Qel.Core;
using Qel.Utilities;

namespace Plenvara.Tests.Core;

public sealed class DebugMenuTests
{
    [Fact]
    public void A_release_build_has_no_way_into_the_menu()
    {
        using var game = HeadlessGame.Start();

        // The three ways in are tried together: the F8 key, three fingers and a shake of 5. The
        // run of 2 seconds outlasts the hold that opens the menu in the next test.
        game.OpenMenu();
        Touch(game, PointerPhase.Down);
        game.Context.Input.Acceleration = new Vector3(5);
        game.Run(2);

        Assert.Empty(game.GuiElements);
        Assert.False(game.CanClick("Version"));
    }

    [Fact]
    public void Three_fingers_open_it_once_they_have_been_held_and_a_shake_does_unless_switched_off()
    {
        using var game = HeadlessGame.Start(options: DebugGame.Options);

        // The fingers stay down across both runs, so the menu is still shut after 1.4 seconds and
        // open after about 1.6. Clicking Close proves that it opened.
        Touch(game, PointerPhase.Down);
        game.Run(1.4f);
        Assert.False(game.ShowsMenu());
        game.Run(0.2f);
        Touch(game, PointerPhase.Up);
        game.ClickGui("Close");

        Assert.False(Shake(1.9f));
        Assert.True(Shake(2.5f));
        // The second shake left the menu open, so its switch can be clicked here. Closing it
        // afterwards matters, as the last shake would otherwise report the menu that was still
        // showing.
        game.ClickGui("Open debug panel by shaking");
        game.ClickGui("Close");
        Assert.False(Shake(2.5f));

        bool Shake(float force)
        {
            game.Context.Input.Acceleration = new Vector3(force, 0, 0);
            game.Step();
            // Back to rest for a frame, so that the next shake starts from stillness and not from
            // the old force.
            game.Context.Input.Acceleration = default;
            game.Step();
            return game.ShowsMenu();
        }
    }

    [Fact]
    public void The_entries_stand_by_weight_and_opening_twice_holds_the_banner_once()
    {
        using var game = HeadlessGame.Start(options: DebugGame.Options);
        var ads = game.Resolve<IAdsMediator>();
        ads.IsBannerRequired.Value = true;

        game.Click("Version");
        // This second opening comes while the menu already shows. If it took a hold of its own on
        // the banner, the single Close below would leave the banner hidden.
        game.Resolve<DebugMenu>().Open();
        game.Step();

        string[] entries = ["Diagnostic", "Build Info", "Configs", "Wallet Cheats", "Vibration", "Max Ads Mediator"];
        // The filter keeps the order in which texts are drawn, so this checks the order and also
        // that no entry is drawn twice.
        Assert.Equal(entries, game.GuiTexts.Where(entries.Contains));
        Assert.False(ads.IsBannerActive.CurrentValue);
        game.ClickGui("Close");
        Assert.True(ads.IsBannerActive.CurrentValue);
    }

    [Fact]
    public void An_error_brings_up_the_badge_which_opens_the_log_and_the_log_can_be_shared()
    {
        using var game = DebugGame.InMenu();

        game.ClickGui("Simple");
        game.ClickGui("Share All");
        Assert.False(game.ShowsMenu());
        Assert.Contains("Simple Exception", Clipboard.Text);

        // The badge is clicked with the menu closed, because sharing the log has just closed it.
        game.ClickGui("Log errors: 1");
        Assert.Contains(game.GuiTexts, text => text.Contains("Simple Exception"));
    }

    [Fact]
    public void A_test_ad_closes_the_menu_and_plays()
    {
        using var game = DebugGame.InMenu("Max Ads Mediator", "Successfully Skip Ads");

        game.ClickGui("Show Rewarded");
        game.Run(1);

        Assert.False(game.ShowsMenu());
        Assert.Equal(1, game.Resolve<CommonProfile>().SessionRewardedVideoCounter.Value);
    }

    [Fact]
    public void Restart_keeps_the_profile_and_leaves_nothing_of_the_old_game()
    {
        using var game = DebugGame.InMenu();
        // The frame counter is switched on to have a setting that must survive: its text is the
        // only one left after the restart.
        game.ClickGui("[FPS]", "BASIC");
        // Only weak references are kept, taken in a separate method, so this test does not itself
        // keep the old services alive.
        var old = ServicesOf(game);
        // Stopped time and disabled input are global, not part of one game. The restart has to
        // undo both, or the new game could neither run on nor answer a click on Version.
        Time.Scale = 0;
        InputUtility.DisableEventSystem();

        game.RestartFromMenu();
        game.Run(1);
        GC.Collect();

        // A collected service has a null target, which OfType drops, so whatever remains here is
        // still held by something.
        Assert.Empty(old.Select(service => service.Target).OfType<object>());
        Assert.Equal(["60 FPS"], game.GuiTexts);
        Assert.True(game.CanClick("Version"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_reset_profile_is_new_after_the_restart()
    {
        using var game = DebugGame.InMenu("Wallet Cheats");
        game.TypeInGui("250", "Money");
        game.ClickGui("Money", "Add");
        Assert.Equal(250, game.Resolve<Wallet>().GetConsumable("Money").CurrentValue);

        game.ClickGui("Reset all profiles");
        game.RestartFromMenu();

        Assert.Equal(0, game.Resolve<Wallet>().GetConsumable("Money").CurrentValue);
        Assert.Equal(0, game.Resolve<CommonProfile>().Session.Value);
    }

    /// <summary>
    /// Inlining would let the list of services live on in the caller's frame, where it could keep
    /// them from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> ServicesOf(HeadlessGame game) =>
        game.ResolveAll<Service>().ConvertAll(service => new WeakReference(service));

    private static void Touch(HeadlessGame game, PointerPhase phase)
    {
        // The ids 0 to 2 make these three separate fingers, and one step after the loop delivers
        // them in the same frame.
        for (var finger = 0; finger < 3; finger++) game.Context.Input.Push(new PointerInput(phase, new Vector2(2, 500), finger));
        game.Step();
    }
}
