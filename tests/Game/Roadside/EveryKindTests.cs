using Ostrel.Runtime;
using Ostrel.Runtime.Configs;

namespace Plenvara.Tests.Game.Roadside;

/// <summary>Both players on a level that has a day of every kind, with a level-up after its text day.</summary>
public sealed class EveryKindTests
{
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
        using var game = Staged.Life(() => Staged.Level([Staged.Quiet()], 999, Staged.Group(EventLuckType.Normal, 1, Days())));
        var player = new RandomPlayer(game, seed);
        HashSet<string> met = [];

        for (var moves = 0; met.Count <= KindsOfDay; moves += 10)
        {
            Assert.True(moves < 20_000, $"Met only {string.Join(", ", met)}");
            player.Play(moves: 10);
            NoteWhatWasMet(game, met);
        }

        var day = game.Day;
        game.Player.PlayUntil(() => game.Day > 0 && game.Day != day);
        Assert.Empty(game.Errors);
    }

    private static BaseEventConfig[] Days() =>
    [
        .. RoadEvents.Kinds.Select(RoadEvents.OfKind),
        Staged.Text("quiet", new ExperienceChooseEventData(TuningData.Get<LevelExperienceConfig>().ExperiencePerLevelRequired)),
        Staged.Fight(health: 1, power: 0),
        Staged.Boss(skillsInChest: 3),
    ];

    private static void NoteWhatWasMet(HeadlessGame game, HashSet<string> met)
    {
        met.UnionWith(game.Reported("Day Complete").Select(line => line.Split("day_id=")[1].Split(',')[0]));
        if (game.Reported("Life Skill Add").Exists(line => line.Contains("source=LevelUp"))) met.Add("level-up");
    }
}
