/*
 * Shows the stock exchange popup alone and follows its count from a stake of 100 to the amount
 * received. A received amount above zero loads the winning panel, zero the losing one, and the
 * labels are read from under that panel's node.
 */
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Tests.Game;

public sealed class StockPopupTests
{
    [Theory]
    [InlineData(250, "+150")]
    [InlineData(0, "-100")]
    public void The_stake_counts_to_the_outcome_before_the_popup_can_be_left(int received, string difference)
    {
        using var game = Staged.Life(Staged.Quiet, Staged.Quiet);
        BaseStockExchangePopup popup = received > 0
            ? game.Await(game.Resolve<IPanelLoader<WinStockExchangePopup>>().LoadPanel())
            : game.Await(game.Resolve<IPanelLoader<LoseStockExchangePopup>>().LoadPanel());
        List<string> Shown() =>
            [.. game.VisibleLabels.Where(label => label.Node.IsUnder(popup.Node)).Select(label => label.Text)];

        popup.SetupData("stocks_won_1", 100, received);
        var closed = popup.ShowAndWaitForHideAsync();
        game.Run(1.5f);
        // Escape during the count must change nothing: the labels asserted next still show the
        // stake.
        game.Press(KeyCode.Escape);
        Assert.Equal(["Your shares are worth", "100", "The market is making up its mind…", "The market"], Shown());

        game.RunUntil(() => game.Sees("Continue"));
        // The button is visible before it can be clicked, so the outcome is read only after the
        // second wait.
        Assert.False(game.CanClick("Continue"));
        game.RunUntil(() => game.CanClick("Continue"));
        Assert.Contains($"{received}", Shown());
        Assert.Contains(difference, Shown());

        game.Click("Continue");
        game.Await(closed);
    }
}
