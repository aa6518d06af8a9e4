/*
 * Plays one day of each road event kind as far as the first change to money, health or skills,
 * then quits and resumes. The day must open again on its first line with the starting balances,
 * and must still be playable to day 2. RoadEvents builds the event, and RoadDay stages the life
 * around it and drives the clicks.
 */
using Ostrel.Runtime.UI;
using static Plenvara.Tests.Game.Roadside.RoadEvents;

namespace Plenvara.Tests.Game.Roadside;

public sealed class InterruptedDayTests
{
    public static TheoryData<string> Kinds => [.. RoadEvents.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_day_that_was_quit_halfway_is_played_again_from_its_start(string kind)
    {
        using var day = new RoadDay(() => OfKind(kind));
        PlayHalfway(day, kind);

        day.QuitAndResume();
        day.WaitUntil(() => day.Game.Sees(day.Text($"{kind}_start_1")));

        Assert.Equal((1, 100, (100, 200), 0), (day.Game.Day, day.Money, day.Health, day.SkillsHeld));
        day.Game.Player.PlayUntil(() => day.Game.Day == 2);
    }

    /// <summary>As far as the first change to the run.</summary>
    private static void PlayHalfway(RoadDay day, string kind)
    {
        // The wheel is spun through its popup's own button, while the other kinds are found by
        // label; cats, scratch and stocks share the paying button.
        if (kind == "wheel") day.Game.Click(day.WaitFor<LuckyWheelPopup>().SpinButton);
        else day.Click(kind switch { "angel" or "hospital" => "angel_heal", "devil" => "devil_popup_sign", _ => Pay });
        day.WaitUntil(() => (day.Money, day.Health, day.SkillsHeld) != (100, (100, 200), 0));
    }
}
