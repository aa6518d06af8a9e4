/*
 * Plays the game by seed, once with a player who starts new lives until one is won and once with a
 * player who clicks at random. A Ledger, installed as the game starts, follows along and is
 * checked against the game after the win or after a random round. The seed feeds both the game and
 * the random player, so a failing run can be asked for again.
 */
using Xunit.Abstractions;

namespace Plenvara.Tests.Game;

/// <summary>The shipped game in the hands of two players. PLENVARA_LIFE_SEEDS asks for more seeds than the one.</summary>
public sealed class WholeLifeTests(ITestOutputHelper output)
{
    /// <summary>
    /// With the variable set to 3 the seeds are 1, 2 and 3; unset, there is only 1.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("PLENVARA_LIFE_SEEDS") ?? "1"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_sensible_player_gets_through_the_first_level(int seed)
    {
        var ledger = new Ledger();
        using var game = HeadlessGame.Start(seed, new GameOptions { Install = ledger.Install });
        game.Player.FrameSeconds = Time.MaxStep;
        game.Player.Looking = () => Assert.Empty(game.TextFaults);

        var lives = 1;
        // A lost life raises the count and the won one does not, so two losses and a win end at 3,
        // the number of lives played.
        for (; !game.PlayLife(); lives++)
        {
            output.WriteLine($"Life {lives} ended on day {game.Day}");
            Assert.InRange(lives, 1, 30);
        }

        Assert.Equal(lives, ledger.BankedLives);
        ledger.Check(game);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_clicks_at_random_breaks_nothing_and_always_has_a_way_on(int seed)
    {
        var ledger = new Ledger();
        using var game = HeadlessGame.Start(seed * 1000, new GameOptions { Install = ledger.Install });
        game.Player.FrameSeconds = Time.MaxStep;
        var player = new RandomPlayer(game, seed);
        for (var round = 0; round < 8; round++)
        {
            player.Play(moves: 150);

            // Left alone, the random player gives every life up long before its first boss.
            for (var days = 0; days <= 2 * round; days++)
            {
                // Round 0 plays one more day, round 1 three and round 7 fifteen. Day 0 does not
                // count as a new day, so the wait goes on until a real one is reached.
                var day = game.Day;
                game.Player.PlayUntil(() => game.Day > 0 && game.Day != day);
            }

            ledger.Check(game);
        }
    }
}
