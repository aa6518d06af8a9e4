/*
 * Checks the scrolling street and what travels on it, mostly by where things appear on screen.
 * Staged lives supply the days, the tests step or run the game until a state is reached, and
 * SpanOf turns a chunk's corners into screen positions. The later tests look at when the pause
 * button can be clicked and at the footsteps heard.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Utils.Pools;
using static Plenvara.Tests.Game.Staged;

namespace Plenvara.Tests.Game;

public sealed class RoadTests
{
    /// <summary>
    /// Looked up anew on each use; Single throws unless the active scene has exactly one camera.
    /// </summary>
    private static Camera Camera => Scene.Active.FindAll<Camera>().Single();

    [Fact]
    public void The_street_covers_the_view_without_a_gap_however_long_the_frames()
    {
        using var game = Life(Quiet, Quiet);
        for (var frame = 0; frame < 600; frame++)
        {
            // Frame lengths cycle from 0 to 0.12 seconds, so the street is tried with empty frames
            // and with long jumps, over about 36 seconds in all.
            game.Step(1, frame % 7 * 0.02f);

            // Tuples sort by their first item, the left edge, so neighbours in the list are
            // neighbours on the street.
            var spans = Scene.Active.FindAll<ChunkObject>(includeInactive: false).Select(SpanOf).Order().ToList();
            // The limit of five active chunks fails the test if those that have passed stay
            // active.
            Assert.True(spans[0].Left < 0 && spans[^1].Right > Screen.Size.X && spans.Count <= 5);
            Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.Equal(pair.First.Right, pair.Second.Left, tolerance: 0.1f));
        }
    }

    [Fact]
    public void An_object_enters_unseen_rests_at_the_origin_and_leaves_unseen()
    {
        using var game = Life(Quiet, Quiet);
        var road = game.Resolve<LevelScrollController>();
        var template = Template.Of("Kiosk",
            () => new Node().Add(new EventObject { ChunkBounds = new(new(0, 1, 0), new(1, 1, 0)) }));
        var kiosk = game.Resolve<MonoPoolsManager>().Spawn(template, null);

        // The returned distance is how far the road must scroll to bring the object to the origin,
        // and is passed on to the scroll below.
        var distance = game.Resolve<ILevelEventObjectsPlacer>().PlaceEventObject(kiosk, 0);
        Assert.Equal(Screen.Size.X + 100, SpanOf(kiosk).Left, tolerance: 0.1f);

        game.Await(road.ScrollToCoordAndStopAsync(distance, isSprint: true));
        // Runs on after the scroll has ended, so an object that kept drifting would miss the
        // origin.
        game.Run(1);
        Assert.Equal(0, kiosk.Node.Position.X, tolerance: 0.07f);

        road.StartScroll();
        game.RunUntil(() => !kiosk.Node.IsActive);
        // Measured as soon as the node turns inactive: its right edge must already be past the
        // left side of the screen, or it vanished in view.
        Assert.True(SpanOf(kiosk).Right <= 0);
    }

    [Fact]
    public void Enemies_stop_at_their_place_and_input_is_blocked_only_on_the_way_there()
    {
        using var game = Life(Quiet, () => Fight(1000, 1));
        game.PlayUntilDay(2);
        game.RunUntil(() => Scene.Active.FindAll<EnemyUnit>(includeInactive: false).Any());
        // The enemy is already active but the battle has not begun, so this catches the walk
        // towards it.
        Assert.False(game.CanClick("pause"));

        game.RunUntil(() => game.Resolve<IBattleEventStateProvider>().IsBattleInProgress.CurrentValue);

        var enemy = Scene.Active.FindAll<EnemyUnit>(includeInactive: false).Single();
        Assert.Equal(game.Resolve<LevelScrollConfig>().ScrollToEnemiesOffset, enemy.Node.Position.X, tolerance: 0.07f);
        Assert.True(game.CanClick("pause"));
    }

    [Fact]
    public void An_event_that_fails_on_the_way_leaves_the_player_a_way_out()
    {
        using var game = Life(Quiet, () => new HospitalEventConfig
        {
            StartDialogTextIds = ["fight_won"],
            EndDialogTextId = "fight_won",
            EventObjectId = "nowhere",
            ChoiceData = Money(1),
        });
        game.PlayUntilDay(2);

        // Waiting for the error first matters, because the pause button must be usable after the
        // failure, not just before the event starts.
        game.RunUntil(() => game.Errors.Any(error => error.Contains("no object 'nowhere'")));

        Assert.True(game.CanClick("pause"));
    }

    [Fact]
    public void A_hero_who_gives_up_stops_walking()
    {
        using var game = Life(Quiet, Quiet);
        game.GiveUp();

        game.RunUntil(() => game.IsLifeOver);
        game.Run(1);
        var steps = Footsteps();
        game.Run(3);

        // Guards the comparison below, which would also hold if no clip name ever matched "step".
        Assert.NotEqual(0, steps);
        Assert.Equal(steps, Footsteps());

        int Footsteps() => game.Audio.Played.Count(clip => clip.Contains("step", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Takes two corners that differ only in their first coordinate and projects both through the
    /// camera, giving the left and right edge in screen units.
    /// </summary>
    private static (float Left, float Right) SpanOf(ChunkObject chunk)
    {
        return (EdgeAt(CornerPoint.Negative), EdgeAt(CornerPoint.Positive));

        float EdgeAt(CornerPoint side) =>
            Camera.WorldToScreen(chunk.GetCorner(side, CornerPoint.Negative, CornerPoint.Positive)).X;
    }
}
