/*
 * Plays the lucky wheel popup inside a quiet staged life that each test gets anew and disposes.
 * Show loads and fills the panel and hands back the pending result; Spin and TakeReward then click
 * through the popup, and the result is awaited once the popup has been left. The tests compare
 * that result with the slots that lit up and with what the game reported.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;
using Qel.Core;
using static Ostrel.Runtime.Game.Skills.SkillRarity;

namespace Plenvara.Tests.Game;

public sealed class WheelPopupTests : IDisposable
{
    private readonly HeadlessGame _game = Staged.Life(Staged.Quiet, Staged.Quiet);
    private LuckyWheelPopup _popup = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wheel_ticks_round_ever_more_slowly_and_stops_on_the_skill_that_is_won()
    {
        var offer = Offer(new(4, Common), new(3, Rare), new(1, Legendary));
        var result = Show(offer);
        List<(int Slot, int Frame)> steps = [];
        foreach (var (index, slot) in _popup.SkillSlots.Index()) slot.Lit += () => steps.Add((index, (int)Time.Frame));

        Spin();
        _game.Click("That will do");
        _game.Click("That will do");

        Assert.Equal([offer[steps[^1].Slot].SkillData], _game.Await(result).SelectedSkills);
        // Slots light in order and wrap round: in an offer of eight, step 9 must light slot 1.
        Assert.Equal(steps.Select((_, step) => step % offer.Count), steps.Select(step => step.Slot));
        // The last gap must be over five times the first: if the wheel starts at 2 frames a slot,
        // it has to end at 11 or more.
        Assert.True(steps[^1].Frame - steps[^2].Frame > 5 * (steps[1].Frame - steps[0].Frame));
        Assert.Equal(steps.Count - 1, _game.Audio.Played.Count(clip => clip.Contains("spin_click")));
    }

    /// <summary>
    /// The free spin wins the first rarity and the extra spin must win the second, leaving the
    /// third. With Common won first, Rare is taken and Legendary stays on the wheel.
    /// </summary>
    [Theory]
    [InlineData(Common, Rare, Legendary)]
    [InlineData(Rare, Rare, Common)]
    [InlineData(Legendary, Rare, Common)]
    [InlineData(Legendary, Common, Common)]
    public void The_extra_spin_is_paid_for_and_takes_the_best_tier_within_reach(
        SkillRarity first, SkillRarity second, SkillRarity other)
    {
        var skills = Offer(new(2, Common), new(2, Rare), new(2, Legendary));
        List<SkillSelectionData> offer = [];
        // Except drops the skills already picked, so a row that names Rare twice gets two
        // different Rare skills.
        foreach (var rarity in new[] { first, second, other })
            offer.Add(skills.Except(offer).First(skill => skill.SkillData.Rarity == rarity));

        // With one skill on the wheel the free spin is certain; the others join it afterwards.
        var result = Show(offer[..1]);
        Spin();
        _popup.SetupData(offer, Staged.Money(-12.9f));
        _popup.ExtraSpinButton.Node.IsActive = true;
        _game.Click(_popup.ExtraSpinButton.Node.Find<Button>(includeInactive: false)!);
        TakeReward();
        _game.Click("Tap to continue");

        Assert.Equal([first, second], _game.Await(result).SelectedSkills.Select(skill => skill.Rarity));
        // Entry 1 is the extra spin, after the free one at 0. The price of -12.9 is reported
        // without its fraction, as -12.
        Assert.Matches("price=-12, price_type=Money", _game.Reported("Lucky Chance")[1]);
        Assert.Equal(2, _game.Reported("Life Skill Add").Count);
    }

    private List<SkillSelectionData> Offer(params SkillRandomRequest[] requests) =>
        _game.Resolve<PlayerAvailableSkillsProvider>().GetRandomSkillsByRarity(requests);

    private Task<LuckyWheelPopupResult> Show(List<SkillSelectionData> offer)
    {
        _popup = _game.Await(_game.Resolve<IPanelLoader<LuckyWheelPopup>>().LoadPanel());
        _popup.SetupData(offer, Staged.Money(-12.9f));
        var result = _popup.ShowAndWaitForResult();
        _game.Run(0.5f);
        return result;
    }

    private void Spin()
    {
        _game.Click("Spin");
        TakeReward();
    }

    private void TakeReward()
    {
        // The button cannot be clicked until the wheel has come to rest, so the wait has no fixed
        // length.
        _game.RunUntil(() => _game.CanClick("Take it"));
        _game.Click("Take it");
        _game.Run(0.5f);
    }
}
