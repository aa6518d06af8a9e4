using Ostrel.Runtime.Profiles;
using Qel.Core;
using Qel.Sdks;
using Xunit.Abstractions;

namespace Plenvara.Tests.Game;

/// <summary>The random player on a bad day for the device. PLENVARA_ROUGH_SEEDS asks for more seeds than one.</summary>
public sealed class RoughLifeTests(ITestOutputHelper output)
{
    private const int Lives = 10;

    private static readonly Answer?[] Backends =
        [null, null, null, Answers.NoConnection, Answers.Silence, Answers.CutOff, Answers.Status(500), Answers.Status(401)];

    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("PLENVARA_ROUGH_SEEDS") ?? "1"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Long_frames_failing_ads_and_a_backend_that_comes_and_goes_leave_a_way_on(int seed)
    {
        var (ledger, random) = (new Ledger(), new Random(-seed));
        using var game = HeadlessGame.Start(seed * 1000, new GameOptions
        {
            Install = container =>
            {
                ledger.Install(container);
                container.Bind<Retrier>().AsInterfaces();
            },
        });
        game.Player.FrameSeconds = Time.MaxStep;
        var player = new RandomPlayer(game, seed);
        var lastDay = 0;
        while (game.Resolve<PlayerProgressProfile>().CurrentLifeUsed <= Lives)
        {
            for (var spell = 0; spell < 6; spell++)
            {
                Disturb(game, random);
                player.Play(moves: 15);
            }

            // Whatever that left on screen, the game must go on.
            for (var days = random.Next(1, 6); days > 0; days--)
            {
                var day = game.Day;
                game.Player.PlayUntil(() => game.Day > 0 && game.Day != day);
            }

            lastDay = Math.Max(lastDay, game.Day);
            ledger.CheckMoney(game);
        }

        output.WriteLine($"{game.Context.Host.Seed - seed * 1000} restarts, up to day {lastDay}");
        var exceptions = game.Log.Select(entry => entry.Exception).OfType<Exception>();
        Assert.All(exceptions, exception => Assert.True(IsInjected(exception), $"{exception}"));
    }

    private static bool IsInjected(Exception exception) =>
        exception is HttpRequestException or { Message: "The ad can't be started" };

    private static void Disturb(HeadlessGame game, Random random)
    {
        var ads = game.Resolve<AdMediationStandIn>();
        ads.Rewarded.Fault = random.GetItems(Enum.GetValues<AdFault>(), 1)[0];
        ads.Interstitial.Fault = random.GetItems(Enum.GetValues<AdFault>(), 1)[0];

        var (backend, until) = (Backends[random.Next(Backends.Length)], game.Clock.Now.AddSeconds(random.Next(30)));

        // The network probe waits a whole minute for a silent server, which is as long as a start may take here.
        game.Network.Intercept = request =>
            game.Clock.Now < until && (request.Path != "status" || backend != Answers.Silence) ? backend : null;
        if (random.Next(3) == 0) game.Step(1, secondsEach: random.GetItems([0.5f, 5, 700], 1)[0]);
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
