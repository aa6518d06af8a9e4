/*
 * Plays the lobby from the outside: buying upgrades, moving up a rank, starting or resuming a
 * life, and spinning the hero. Each test starts its own game, puts money straight into the wallet
 * through Earn where it needs some, then clicks, runs time and reads the screen or the profiles.
 * BuyOutSection is the step that leads to a new rank, and Bar and Stand find the rank bar and the
 * hero on show. The last test measures memory instead of behaviour.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.Utils.Pools;
using Plenvara.Scenes;
using Qel.Core;
using SkiaSharp;

namespace Plenvara.Tests.Game;

/// <summary>
/// xUnit runs the tests of one collection one after another, not side by side.
/// </summary>
[Collection(nameof(CountsAllocations))]
public sealed class LobbyTests
{
    /// <summary>
    /// Has to cover the upgrades of all the sections together, because the rank tests earn once and
    /// then only spend.
    /// </summary>
    private const int Fortune = 1_000_000;

    [Fact]
    public void An_upgrade_can_be_bought_with_exactly_its_price_and_shows_at_once()
    {
        using var game = HeadlessGame.Start();
        var stats = game.Resolve<PlayerStatsProvider>();
        var offer = stats.UpgradesCache[StatType.Power];

        // One coin short first, then the missing coin, so the test pins the exact price at which
        // the button opens.
        Earn(game, offer.NextCost - 1);
        Assert.False(game.CanClick("Upgrade Power"));
        Earn(game, 1);
        game.Click("Upgrade Power");
        game.Run(0.2f);

        Assert.Equal(0, game.Savings);
        Assert.Contains($"1/{stats.TotalUpgradesInConfig}", game.Texts);
        Assert.Contains($"+{offer.NextValue - offer.CurrentValue}", game.Texts);
        Assert.Contains("Lv. 1", game.Texts);
        Assert.False(game.CanClick("Upgrade Power"));

        // The gain label is short-lived. After two seconds it must be off the screen and back in
        // its pool, so no pool may still count an active object.
        game.Run(2);
        Assert.False(game.Sees("+"));
        Assert.Contains($"{offer.NextValue}", game.Texts);
        Assert.All(game.Resolve<MonoPoolsManager>().Pools.Values, pool => Assert.Equal(0, pool.ActiveCount));
    }

    [Fact]
    public void A_new_rank_holds_input_until_the_bar_has_filled_and_then_starts_it_empty()
    {
        using var game = HeadlessGame.Start();
        Earn(game, Fortune);

        BuyOutSection(game);

        // The upgrades are bought, but the old rank's name stays up and input is held while the
        // bar fills.
        Assert.False(game.CanClick("Start a life"));
        Assert.True(game.Sees("Bench Dweller"));
        game.RunUntil(() => game.Sees("Moving up!"));
        var fullest = 0f;
        // The bar is read before each step and the loop ends when the new name appears, so the
        // highest value belongs to the old rank. The value read after the loop is the new rank's
        // and must be exactly 0.
        for (; !game.Sees("Street Hustler"); game.Step()) fullest = Math.Max(fullest, Bar(game).Value);
        Assert.Equal(1, fullest, 0.01f);
        Assert.Equal(0, Bar(game).Value);
        game.RunUntil(() => game.CanClick("Upgrade Power") && !game.Sees("Moving up!"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_rank_fits_the_screen_and_the_last_leaves_the_bar_full_and_the_hero_in_a_suit(string language)
    {
        using var game = HeadlessGame.Start(options: new GameOptions { Host = host => host with { SystemLanguage = language } });
        Earn(game, Fortune);

        // The sections serve only as a count of rounds; BuyOutSection looks up the current one
        // itself. The six seconds let the move to the next rank finish before anything more is
        // bought.
        foreach (var _ in game.Resolve<PlayerStatsConfig>().UpgradeSections)
        {
            BuyOutSection(game);
            game.Run(6);
            Assert.Empty(game.TextFaults);
        }

        Assert.Equal(1, Bar(game).Value, 0.01f);
        // With everything bought no upgrade button may be clickable. Except makes the hero
        // optional, since he may or may not be listed.
        Assert.Equal(["gear", "lobby_start"], game.Clickables.Select(node => node.Name).Except(["Hero"]).Order());
        Assert.Contains(Stand(game).Node.FindAll<SpriteRenderer>(includeInactive: false),
            piece => piece.Sprite == Sprite.Load("cast/hero/suit-body"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Starting_a_life_counts_it_once_however_often_the_button_is_hit()
    {
        using var game = HeadlessGame.Start();
        game.RunUntil(() => game.Audio.Audible.Any(clip => clip.Contains("lobby")));
        // The place is taken once, before the first click, so the later clicks land on the same
        // spot even if the button has closed or gone.
        var button = HeadlessEngine.MiddleOf(game.Showing<LobbyScreen>()!.GoToBattleButton.RectNode);

        for (var i = 0; i < 3; i++) game.ClickAt(button);
        game.WaitForModule(SceneNames.Battle);

        Assert.Equal(1, game.Resolve<PlayerProgressProfile>().CurrentLifeUsed);
        Assert.Single(game.Reported("Life Start"));
        Assert.Empty(Scene.Loaded.SelectMany(scene => scene.FindAll<PlayerStand>()));
    }

    [Theory]
    [InlineData("Continue", "Let it go", SceneNames.Battle)]
    [InlineData("Let it go", "Continue", SceneNames.Lobby)]
    public void The_first_answer_about_an_interrupted_life_stands(string answer, string secondThought, string module)
    {
        using var game = Staged.Life(Staged.Quiet, Staged.Quiet);
        // Restarting in the middle of a life is what makes the lobby ask whether to continue it.
        game.Restart();
        game.Press(KeyCode.Escape);
        game.Run(1);
        // Escape may bring up a popup of its own; if so it is dismissed, and the question about
        // the life must still be there to answer.
        if (game.CanClick("Stay")) game.Click("Stay");
        game.Run(1);

        game.Click(answer);
        // The other answer is clicked only if it can still be reached, and it must not overturn
        // the first.
        if (game.CanClick(secondThought)) game.Click(secondThought);
        game.Run(3);

        Assert.Equal(module, game.Module);
        Assert.Equal(module == SceneNames.Battle, game.Resolve<BattleProgressProfile>().IsBattleInProgress);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_dragged_hero_spins_no_faster_than_his_limit_and_coasts_to_rest(int direction)
    {
        using var game = HeadlessGame.Start();
        var stand = Stand(game);

        game.Drag(game.Showing<LobbyScreen>()!.PlayersRect, new Vector2(200 * direction, 0), frames: 90);

        // The spin runs against the sign of the drag: 200 to the right gives a negative value.
        // Multiplying by -direction makes both rows positive, so one range serves for both.
        Assert.InRange(stand.Acceleration * -direction, 950, 1000);
        Assert.NotEqual(Quaternion.Identity, stand.RotationTarget!.Rotation);
        // The wait ends at zero or below, and the next line demands exactly zero, so a spin that
        // overshoots into reverse fails.
        game.RunUntil(() => stand.Acceleration * -direction <= 0, limitSeconds: 5);
        Assert.Equal(0, stand.Acceleration);
    }

    /// <summary>
    /// A touch of 0.2 seconds leaves the hero turning half a second later, while one of 0.7 seconds
    /// stops him dead.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.7f, true)]
    public void A_finger_brakes_the_spin_only_once_it_has_rested(float seconds, bool stops)
    {
        using var game = HeadlessGame.Start();
        var picture = game.Showing<LobbyScreen>()!.PlayersRect;
        game.Drag(picture, new Vector2(-200, 0), frames: 60);

        game.Pointer(PointerPhase.Down, HeadlessEngine.MiddleOf(picture));
        game.Run(seconds);
        game.Pointer(PointerPhase.Up, HeadlessEngine.MiddleOf(picture));
        game.Run(0.5f);

        Assert.Equal(stops, Stand(game).Acceleration == 0);
    }

    [Fact]
    public void An_idle_lobby_allocates_nothing()
    {
        using var game = HeadlessGame.Start();
        // A quarter of the screen each way, which matches the painter's scale of 0.25.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, scale: 0.25f);

        long Frame()
        {
            // Just the step and the drawing fall between the two readings, so what the test
            // allocates around them is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Context.Draw(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Long enough for the hero to have blinked, which draws a new picture once.
        for (var i = 0; i < 360; i++) Frame();

        // A service's timer comes due every ten seconds, and that frame is not idle.
        Assert.InRange(Enumerable.Range(0, 120).Count(_ => Frame() > 0), 0, 1);
    }

    private static void Earn(HeadlessGame game, float money) =>
        game.Resolve<Wallet>().Add(Currency.Money, money, new SourceData("Test", "", ""));

    private static Slider Bar(HeadlessGame game) => game.Showing<LobbyScreen>()!.Node.Find<Slider>()!;

    private static PlayerStand Stand(HeadlessGame game)
    {
        // Scene.Active is static, so this game's context must be made current before it is read.
        game.Context.MakeCurrent();
        return Scene.Active.FindAll<PlayerStand>().Single();
    }

    private static void BuyOutSection(HeadlessGame game)
    {
        // The section is looked up once, before any click, because buying its last upgrade moves
        // the current index on.
        var section = game.Resolve<PlayerStatsConfig>().UpgradeSections[game.Resolve<PlayerStatsProvider>().CurrentSectionIndex];
        foreach (var stat in section.StatsUpgradeSectionData)
            foreach (var _ in stat.UpgradeData) game.Click($"Upgrade {stat.Stat}");
    }
}
