/*
 * Starts a headless game whose config holds one extra spot, then waits until a rewarded and an
 * interstitial ad are loaded. Tests call that spot, drive frames through Game and read the outcome
 * from the properties. Those resolve from the container on each access, so a test that restarts
 * the game does not keep hold of an earlier instance.
 */
using Qel.Core;
using Qel.Sdks;

namespace Plenvara.Tests.Core;

/// <summary>The running game with both kinds of ad loaded, and a spot of the test's own in its config.</summary>
internal sealed class AdGame : IDisposable
{
    public const string Spot = "TestSpot";

    /// <summary>
    /// The config receives this very object, so a test that keeps its SpotModel can change the live
    /// spot after the start.
    /// </summary>
    private readonly SpotModel _spot;

    public AdGame(SpotModel? spot = null, string language = "en")
    {
        _spot = spot ?? Rewarded(CyclesResetType.Never, (1, 0));
        // Overwrites whatever name the caller gave, since the helpers below look the spot up by
        // this one.
        _spot.SpotName = Spot;
        Game = HeadlessGame.Start(options: new GameOptions
        {
            Host = host => host with { SystemLanguage = language },
            Install = container => container.BindInstance<ConfigSection>(new SpotAdder(container, _spot)),
        });
        WaitForAds();
    }

    public HeadlessGame Game { get; }

    public MonetizationMediatorService Spots => Game.Resolve<MonetizationMediatorService>();

    public AdMediationStandIn Sdk => Game.Resolve<AdMediationStandIn>();

    public IAdsMediator Mediator => Game.Resolve<IAdsMediator>();

    public CommonProfile Profile => Game.Resolve<CommonProfile>();

    public int Money => Game.Resolve<Wallet>().GetConsumable("Money").CurrentValue;

    public bool IsOpen => Spots.IsSpotCanBeCalled(Spot);

    /// <summary>
    /// Each pair is a cycle: with AfterSeconds, (1, 100), (1, 0) allows one ad, a wait of 100
    /// seconds, then one more.
    /// </summary>
    public static SpotModel Rewarded(CyclesResetType reset, params (int Ads, int CoolDown)[] cycles) => new()
    {
        ActivityType = SpotActivityType.Reward,
        ResetType = reset,
        CyclesConfig = [.. cycles.Select(cycle => new AdsCycleModel { AdsCount = cycle.Ads, CoolDown = cycle.CoolDown })],
    };

    /// <summary>
    /// Returns the pending call so that a test can act while the advert is up; Call runs the game
    /// until it is done.
    /// </summary>
    public Task<SpotResult> BeginCall() => Spots.CallSpot(Spot, new CancellationTokenSource());

    public SpotResult Call() => Game.Await(BeginCall());

    public void WaitForAds() =>
        Game.RunUntil(() => Mediator.IsRewardedVideoReady.CurrentValue && Mediator.IsInterVideoReady.CurrentValue, 80);

    public void WaitForAdvert() => Game.RunUntil(() => Game.CanClick("Close advert"));

    /// <summary>Moves the server's clock on, and lets the countdowns see it.</summary>
    public void Pass(double seconds)
    {
        // Only the server's clock jumps. Game time moves by a single step, so waits measured in
        // game time are hardly affected.
        Game.Clock.Now += TimeSpan.FromSeconds(seconds);
        Game.Step();
    }

    public int Calls(string start) => Game.Resolve<SdkJournal>().Lines.Count(line => line.StartsWith(start));

    /// <summary>Shows a piece of a screen over the game.</summary>
    public void Show(Node piece)
    {
        var canvas = new RectNode().With(new Canvas { SortingOrder = 100 }, new Raycaster()).With(piece);
        Game.Resolve<Container>().InjectTree(canvas);
        Scene.Active.Add(canvas);
    }

    /// <summary>
    /// Prepares the popup between loading and showing, then runs half a second. The returned task
    /// is normally still open, and completes when the popup is answered.
    /// </summary>
    public Task<TResult> Open<TPopup, TResult>(Action<TPopup>? prepare = null, string? id = null) where TPopup : Popup<TResult>
    {
        var popup = Game.Await(Game.Resolve<IPanelLoader<TPopup>>(id).LoadPanel());
        prepare?.Invoke(popup);
        var answer = popup.ShowAndWaitForResult();
        Game.Run(0.5f);
        return answer;
    }

    public void Dispose() => Game.Dispose();

    // A section of its own hears when the shipped spots have been loaded, which is before their service starts.
    private sealed class SpotAdder(Container container, SpotModel spot) : ConfigSection
    {
        /// <summary>
        /// Resolved this late because the adder is constructed while the bindings are still being
        /// installed.
        /// </summary>
        public override void OnConfigLoaded() => container.Resolve<SpotsConfig>().Spots.Add(spot);
    }
}
