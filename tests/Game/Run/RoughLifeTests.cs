using Ostrel.Runtime.Profiles;
using Qel.Core;
using Qel.Sdks;
using Xunit.Abstractions;

namespace Plenvara.Tests.Game;

/// <summary>
/// The random player on a bad day for the device, taking every advert it can. Ten lives a seed; PLENVARA_ROUGH_SEEDS asks
/// for more seeds than one.
/// </summary>
public sealed class RoughLifeTests(ITestOutputHelper output)
{
    private const int Lives = 10;

    private static readonly Answer?[] Backends =
        [null, null, null, Answers.NoConnection, Answers.Silence, Answers.CutOff, Answers.Status(500), Answers.Status(401)];

    // The ad code's own lines for a show that failed, a load that failed, and a call after quitting in an advert.
    private static readonly string[] AdLines = ["show failed. Info = ", "Can't load", "Mediator no ready"];

    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("PLENVARA_ROUGH_SEEDS") ?? "1"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Long_frames_failing_ads_and_a_backend_that_comes_and_goes_leave_a_way_on(int seed)
    {
        var (ledger, ads, outage, random) = (new Ledger(), new AdTally(), new Outage(), new Random(-seed));
        using var game = HeadlessGame.Start(seed * 1000, new GameOptions
        {
            Install = container =>
            {
                ledger.Install(container);
                ads.Install(container);
                container.Bind<Retrier>().AsInterfaces();
                container.BindFactory(() => outage).AsInterfaces();
            },
        });
        outage.Network = (game.Network, game.Clock);
        (game.Player.FrameSeconds, game.Player.TakesAds) = (Time.MaxStep, true);
        var player = new RandomPlayer(game, seed) { TakesAds = true };
        var lastDays = new Dictionary<int, int>();
        while (game.Resolve<PlayerProgressProfile>().CurrentLifeUsed <= Lives)
        {
            for (var spells = random.Next(1, 5); spells > 0; spells--)
            {
                Disturb(game, outage, random);
                player.Play(moves: 15);
            }

            // Whatever that left on screen, the game must go on, and far enough into a life to meet its adverts.
            for (var days = random.Next(3, 12); days > 0; days--)
            {
                var day = game.Day;
                game.Player.PlayUntil(() => game.Day > 0 && game.Day != day);
                var life = game.Resolve<PlayerProgressProfile>().CurrentLifeUsed;
                lastDays[life] = Math.Max(lastDays.GetValueOrDefault(life), game.Day);
            }

            ledger.CheckMoney(game);
        }

        var errors = game.Log.Where(entry => entry.Level == LogLevel.Error).ToList();
        var failed = errors.Count(error => error.Message.Contains("show failed."));
        output.WriteLine($"{game.Context.Host.Seed - seed * 1000} restarts; lives up to day {lastDays.Values.Max()}, "
            + $"{lastDays.Values.Average():0.#} on average; {ads.Rewarded} rewarded and {ads.Interstitials} interstitial "
            + $"ads shown, {failed} failed; {errors.Count} error lines, {errors.Count(IsFailedRequest)} of failed requests");
        Assert.All(errors, entry => Assert.True(
            entry.Exception is null ? AdLines.Any(entry.Message.Contains) : IsFailedRequest(entry), $"{entry}"));
        Assert.True(ads.Rewarded + ads.Interstitials > 0, "No advert was shown");
    }

    // A failed backend request reaches the handler of failed background work; an advert's failure is logged as above.
    private static bool IsFailedRequest(LogEntry entry) => entry.Exception is HttpRequestException;

    private static void Disturb(HeadlessGame game, Outage outage, Random random)
    {
        var ads = game.Resolve<AdMediationStandIn>();
        ads.Rewarded.Fault = random.GetItems(Enum.GetValues<AdFault>(), 1)[0];
        ads.Interstitial.Fault = random.GetItems(Enum.GetValues<AdFault>(), 1)[0];

        var (backend, until) = (Backends[random.Next(Backends.Length)], game.Clock.Now.AddSeconds(random.Next(30)));

        // The network probe waits a whole minute for a silent server, which is as long as a start may take here.
        game.Network.Intercept = request =>
            game.Clock.Now < until && (request.Path != "status" || backend != Answers.Silence) ? backend : null;
        if (random.Next(4) == 0) outage.Until = until;
        if (random.Next(3) == 0) game.Step(1, secondsEach: random.GetItems([0.5f, 5, 700], 1)[0]);
    }

    /// <summary>Takes the device off the network for a while; the game can't start without it.</summary>
    private sealed class Outage : ITickable
    {
        public (HeadlessNetwork Network, ManualClock Clock)? Network { get; set; }

        public DateTimeOffset Until { get; set; }

        public void Tick()
        {
            if (Network is var (network, clock)) network.IsAvailable = clock.Now >= Until;
        }
    }

    /// <summary>Answers the no-internet popup over the splash, where the players are not yet at work.</summary>
    private sealed class Retrier(IPanelLoader<NoInternetPopup> loader, SystemView view) : ITickable
    {
        public void Tick()
        {
            if (view.AppSplash.State.CurrentValue is not PanelLoaderState.Showing) return;
            if (loader.Panel is NoInternetPopup { State.CurrentValue: Panel.PanelState.Show } popup) popup.Hide();
        }
    }
}
