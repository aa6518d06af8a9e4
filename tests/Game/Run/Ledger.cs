/*
 * Keeps its own account of the money in the wallet and compares it with what the game reports.
 * Install hooks it into a game's container, Follow then listens to each wallet change, and the two
 * check methods assert on the totals gathered so far. The totals live in this object, not in the
 * container, so one ledger can serve several containers in turn.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Qel.Core;

namespace Plenvara.Tests.Game;

/// <summary>Follows the permanent wallet across launches.</summary>
internal sealed class Ledger
{
    /// <summary>
    /// Holds the CurrentLifeUsed number at each payout; a number that occurs twice means one life
    /// was paid twice.
    /// </summary>
    private readonly List<int> _bankedLives = [];
    private readonly List<string> _strayChanges = [];
    private int _balance;

    public int BankedLives => _bankedLives.Count;

    /// <summary>
    /// NonLazy makes the container run the factory without anyone asking for a Ledger, so the
    /// subscription exists from the start.
    /// </summary>
    public void Install(Container container) =>
        container.BindFactory(() => Follow(container.Resolve<Wallet>(), container.Resolve<PlayerProgressProfile>()))
            .NonLazy();

    public void Check(HeadlessGame game)
    {
        // Quitting in the middle of an advert logs this one line, by design.
        Assert.All(game.Errors, error => Assert.EndsWith("Mediator no ready", error));
        CheckMoney(game);
    }

    public void CheckMoney(HeadlessGame game)
    {
        Assert.Empty(_strayChanges);
        Assert.Distinct(_bankedLives);
        Assert.Equal(_balance, game.Savings);
    }

    private Ledger Follow(Wallet wallet, PlayerProgressProfile progress)
    {
        wallet.OnChanged += (records, source) =>
        {
            var change = records.Where(record => record.Currency == nameof(Currency.Money)).Sum(record => record.Change);
            _balance += change;
            // The two names form one pattern, so the test reads as a gain and either name. A gain
            // of 40 from "Win level" is banked, a loss of 40 from PlayerStatsProvider only moves
            // the balance, and a gain of 5 from elsewhere is stray.
            if (change > 0 && source.SourceType is "Win level" or "Lose level") _bankedLives.Add(progress.CurrentLifeUsed);
            else if (change > 0 || (change < 0 && source.SourceType != nameof(PlayerStatsProvider)))
                _strayChanges.Add($"{source}");
        };
        return this;
    }
}
