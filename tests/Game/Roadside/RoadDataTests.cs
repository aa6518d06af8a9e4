/*
 * Checks road event data at load time, without playing a day. The first test feeds RoadEvents'
 * builders one faulty part at a time and expects each to be refused with a telling message; the
 * second loads the shipped configs and counts the road events of each level. Both start a headless
 * game before they touch any tuning data.
 */
using Ostrel.Runtime.Configs;
using static Plenvara.Tests.Game.Roadside.RoadEvents;

namespace Plenvara.Tests.Game.Roadside;

public sealed class RoadDataTests
{
    [Fact]
    public void An_event_that_could_not_be_played_is_refused_as_it_loads()
    {
        using var game = HeadlessGame.Start();
        // Asks for the right number, 8, so the wheel can refuse it only for choosing by weight.
        const string ByWeight =
            """{ "kind": "RandomSelectSkillsByWeightStrategy", "_skillsCount": 8, "_skillsDropConfig": "lucky" }""";
        (string Problem, Func<BaseEventConfig> Load)[] faults =
        [
            ("no button can show", () => Angel(Growth.Replace("MaxHealth", "Power"))),
            ("open to a player without money", () => Hospital(Money(-5))),
            ("-1 or less", () => Cats(Money(0))),
            ("-1 or less", () => Card(Money(-0.5f))),
            ("-1 or less", () => Wheel(Money(0))),
            ("a fraction from -1", () => Exchange(Money(0, isFraction: true))),
            ("a fraction of MaxHealth", () => Devil(price: Healing)),
            ("a gain of money", () => Devil(reward: Growth)),
            ("exactly 8", () => Wheel(Money(-5), Skills(4, 3))),
            ("by rarity", () => Wheel(Money(-5), ByWeight)),
            ("an amount of money", () => Card(Money(-5), prize: Healing)),
        ];

        // Each load runs inside Throws, so one that succeeds fails the test, and the message must
        // name the fault: Skills(4, 3), for instance, makes 7 and is told "exactly 8".
        Assert.All(faults, fault => Assert.Contains(fault.Problem, Assert.Throws<TuningDataException>(fault.Load).Message));
    }

    [Fact]
    public void Every_shipped_event_loads_and_every_level_has_all_seven_road_events()
    {
        using var game = HeadlessGame.Start();

        Assert.NotEmpty(TuningData.All<BaseEventConfig>());
        Assert.NotEmpty(TuningData.All<EventsContainerConfig>());
        Assert.All(TuningData.Get<LevelsConfig>().Levels, level =>
        {
            // Events fixed to a day and events in random groups are counted together, and one that
            // occurs in both counts once by its id.
            var events = level.Events.Select(day => day.EventConfig)
                .Concat(level.RandomEventsData.SelectMany(group => group.Events));
            Assert.Equal(7, events.OfType<BaseInWorldObjectEventConfig>().DistinctBy(road => road.EventId).Count());
        });
    }
}
