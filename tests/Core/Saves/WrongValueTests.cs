/*
 * Plays a first launch to build up known progress, damages one value in a saved profile file, and
 * launches again on the same folder. The second launch must keep everything else: the money, the
 * upgrades, the user's id and the consent already given. It must also name the damaged key and
 * file in an error and keep the damaged text under ".bad".
 */
using Newtonsoft.Json.Linq;
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>Profile files on the disk with one value of the wrong type, as a hand edit or another build leaves them.</summary>
public sealed class WrongValueTests : IDisposable
{
    private static readonly SourceData Source = new("Test", "test", "");

    private readonly DiskDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Common", "FirstOpen", "5")]
    [InlineData("Common", "Session", """{"Value":"abc"}""")]
    [InlineData("Common", "PauseTime", """{"Value":"abc"}""")]
    [InlineData("PlayerProgressProfile", "CurrentUpgradeSectionIndex", "\"x\"")]
    public void A_value_that_cannot_be_read_costs_only_itself(string section, string key, string value)
    {
        string? userId;
        using (var first = HeadlessGame.Start(options: _folder.Options()))
        {
            var (wallet, stats) = (first.Resolve<Wallet>(), first.Resolve<PlayerStatsProvider>());
            wallet.Set(Currency.Money, 10_000, Source);
            foreach (var stat in new[] { StatType.MaxHealth, StatType.MaxHealth, StatType.Power, StatType.Power, StatType.Money })
                stats.Upgrade(stat);
            // Sets a fixed remainder after the purchases, so the expected balance doesn't depend
            // on what the upgrades cost.
            wallet.Set(Currency.Money, 4685, Source);
            userId = first.Resolve<CommonProfile>().ServerUserId;
        }

        var path = $"profiles/{section}.json";
        var damaged = JObject.Parse(_folder[path]);
        damaged[key] = JToken.Parse(value);
        _folder[path] = damaged.ToString();

        // The game won't accept the consent by itself here, so if it asked again, the button would
        // stay and end the wait below.
        using var game = HeadlessGame.Launch(options: _folder.Options(acceptsConsent: false));
        game.RunUntil(() => game.IsPlayable || game.CanClick("Accept"));

        Assert.False(game.CanClick("Accept"), "The consent is asked again");
        var upgrades = UpgradeSectionData.UpgradableStats.Select(game.Resolve<PlayerStatsProvider>().GetUpgradesCount);
        Assert.Equal((4685, "2 2 1"), (game.Savings, string.Join(' ', upgrades)));
        // Without this, two missing ids would count as equal.
        Assert.NotNull(userId);
        Assert.Equal(userId, game.Resolve<CommonProfile>().ServerUserId);
        Assert.Contains(game.Errors, error => error.Contains(key) && error.Contains(_folder.FullPath(path)));
        Assert.Equal(damaged.ToString(), _folder[path + ".bad"]);
    }
}
