/*
 * Sends two automatic players through the kinds of day and notes which were completed. The
 * sensible one lives a single life made of all of them; the random one gets a fresh game for each
 * kind and clicks until a day is done. Both gather day ids in a set, which must end with one entry
 * per kind plus the level-up.
 */
using Ostrel.Runtime.Configs;

namespace Plenvara.Tests.Game.Roadside;

/// <summary>Both players on the ten kinds of day, and on the level-up that follows the text day.</summary>
public sealed class EveryKindTests
{
    /// <summary>
    /// Must equal the number of entries in Days, which the random test indexes with it.
    /// </summary>
    private const int KindsOfDay = 10;

    [Fact]
    public void A_sensible_player_lives_through_every_kind_of_day()
    {
        using var game = Staged.Life(() => Staged.Level(Days()));
        HashSet<string> met = [];
        game.Player.FrameSeconds = Time.MaxStep;
        game.Player.Looking = () => Assert.Empty(game.TextFaults);

        Assert.True(game.PlayLife());

        NoteWhatWasMet(game, met);
        Assert.Equal(KindsOfDay + 1, met.Count);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(WholeLifeTests.Seeds), MemberType = typeof(WholeLifeTests))]
    public void A_player_who_clicks_at_random_gets_through_every_kind_of_day(int seed)
    {
        HashSet<string> met = [];
        for (var kind = 0; kind < KindsOfDay; kind++)
        {
            using var game = Staged.Life(() => Staged.Level([Days()[kind], Days()[kind]]));
            // Each pair of seed and kind gets its own number: seed 2 with kind 3 gives 23.
            var player = new RandomPlayer(game, seed * KindsOfDay + kind);
            for (var moves = 0; game.Reported("Day Complete").Count == 0; moves++)
            {
                Assert.True(moves < 5000, $"Kind {kind} was never got through");
                player.Play(moves: 1);
            }

            NoteWhatWasMet(game, met);

            // Quitting in the middle of an advert logs this one line, by design.
            Assert.All(game.Errors, error => Assert.EndsWith("Mediator no ready", error));
        }

        Assert.Equal(KindsOfDay + 1, met.Count);
    }

    /// <summary>
    /// The text day gives exactly the experience one level needs, which is what brings on the
    /// level-up.
    /// </summary>
    private static BaseEventConfig[] Days() =>
    [
        .. RoadEvents.Kinds.Select(RoadEvents.OfKind),
        Staged.Text("quiet", new ExperienceChooseEventData(TuningData.Get<LevelExperienceConfig>().ExperiencePerLevelRequired)),
        Staged.Fight(health: 1, power: 0),
        Staged.Boss(skillsInChest: 3),
    ];

    private static void NoteWhatWasMet(HeadlessGame game, HashSet<string> met)
    {
        // The id is cut out between "day_id=" and the next comma, and the set ignores repeats.
        met.UnionWith(game.Reported("Day Complete").Select(line => line.Split("day_id=")[1].Split(',')[0]));
        if (game.Reported("Life Skill Add").Exists(line => line.Contains("source=LevelUp"))) met.Add("level-up");
    }
}
