/*
 * Plays the scratch card popup once for each prize that can be won, by clicking through the
 * interface. The tests pick the cells by the prize's picture, uncover just enough of them, and
 * follow the popup until it returns the reward. Each pass loads a new popup, so nothing scratched
 * earlier carries over.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.Utils.Pools;
using Qel.Core;

namespace Plenvara.Tests.Game;

public sealed class ScratchCardTests
{
    [Fact]
    public void Three_of_a_kind_end_the_scratching_and_pay_that_prize_on_every_fresh_card()
    {
        using var game = Staged.Life(Staged.Quiet, Staged.Quiet);
        var config = (ScratcherEventConfig)TuningData.Get<BaseEventConfig>("scratch_card");

        // A prize with fewer cells than are needed for a match can't be won, so it is left out.
        foreach (var prize in config.Slots.Where(prize => prize.CellsCount >= config.MatchingSlotsToWin))
        {
            var popup = game.Await(game.Resolve<IPanelLoader<ScratcherPopup>>().LoadPanel());
            popup.Construct(config, game.Resolve<MonoPoolsManager>(), game.Resolve<AudioService>());
            var result = popup.ShowAndWaitForResult();
            game.Run(0.5f);
            var cells = popup.Node.FindAll<ScratcherSlot>();
            // A prize may have more cells than a match needs. Taking only the needed number lets
            // the check below show that the rest stay covered.
            var winners = cells.Where(cell => cell.PrizeIcon.Sprite == prize.Icon).Take(config.MatchingSlotsToWin).ToList();
            Assert.All(cells, cell => Assert.True(cell.Cover.State == 0 && !cell.RewardEffect.IsActive));

            foreach (var cell in winners)
            {
                game.Click(cell);
                Assert.False(game.CanClick(cell));
            }

            // The last matching cell ends the game, so the cells still covered must refuse clicks
            // as well.
            Assert.DoesNotContain(cells, game.CanClick);
            game.RunUntil(() => popup.ScratcherRewardView.IsRunning && game.CanClick("Collect"));
            Assert.Equal(winners, cells.Where(cell => cell.Cover.State == 1 && cell.RewardEffect.IsActive));
            // This first click comes while the prize is still appearing, so it may only hurry that
            // along. The second click, further down, is the one that closes the popup and
            // completes the result.
            game.Click("Collect");
            game.Run(1);
            Assert.False(result.IsCompleted, "A click while the prize appears must not close it");

            Assert.Contains($"{((CurrencyChooseEventData)prize.Reward).Value}", game.Texts);
            Assert.Empty(game.TextFaults);
            game.Click("Collect");
            Assert.Same(prize.Reward, game.Await(result));
            game.Step();
        }

        Assert.Empty(game.Errors);
    }
}
