/*
 * Drives a headless game through failing, slow and missing "GET status" probes and watches
 * NetworkService, the popup and the spinner. Tests cause a loss either by disturbing the probes'
 * replies or, through SetNetwork, by ForceDisabled, which needs no probe. xUnit builds a new
 * instance for each case, so each has its own _game.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>When the network counts as lost, and what the player sees then.</summary>
public sealed class ReachabilityTests : IDisposable
{
    private const string Title = "No connection";
    private const string Retry = "Try again";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private NetworkService Network => _game.Resolve<NetworkService>();

    private bool IsSpinning => _game.Resolve<SystemView>().Spinner.ShowingPanel() is not null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_dropped_probe_an_error_status_and_a_slow_server_all_count_as_reachable()
    {
        // No case disturbs more than two probes, and the loop waits for three, so the recovery
        // after the bad ones is covered too.
        foreach (var (answer, times) in new[] { (Answers.NoConnection, 1), (Answers.Status(500), 2), (Answers.Silence, 2) })
        {
            _game.Network.Exchanges.Clear();
            _game.Disturb("GET status", answer, times);
            while (_game.Sent("GET status").Count < 3)
            {
                _game.Step(10, Time.MaxStep);
                Assert.True(Network.IsNetworkReachable);
            }
        }
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("ftp://elsewhere.example/")]
    public void An_unusable_probe_address_gives_way_to_the_shipped_one_and_the_checks_go_on(string address)
    {
        _game.Resolve<CommonConfig>().CheckNetworkAddress = address;
        _game.Network.Exchanges.Clear();
        _game.Run(11);
        Assert.True(Network.IsNetworkReachable);
        // Every GET is listed, so this also shows that the unusable address itself was never
        // asked.
        Assert.Equal([$"https://{Http.BackendHost}/status"], _game.Sent("GET").Select(probe => probe.Address.AbsoluteUri));

        _game.Disturb("GET status", Answers.NoConnection);
        _game.RunUntil(() => _game.Sees(Title), limitSeconds: 14);

        _game.Network.Intercept = _ => null;
        _game.RunUntil(() => Network.IsNetworkReachable, limitSeconds: 11);
        // The address is probed several times during the test, but may be complained of just once.
        Assert.Single(_game.Log, entry => entry.Message.Contains(address));
    }

    [Fact]
    public void The_popup_outlasts_the_loss_and_a_second_loss_adds_no_second_one()
    {
        _game.Network.Exchanges.Clear();
        SetNetwork(isUp: false);
        Assert.Empty(_game.Sent("GET status"));
        SetNetwork(isUp: true);
        SetNetwork(isUp: false);
        SetNetwork(isUp: true);

        // One click has to clear the screen. Had the second loss stacked another popup, the title
        // would still be seen.
        _game.Click(Retry);
        _game.Run(0.5f);

        Assert.False(_game.Sees(Title) || IsSpinning);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_networks_return_cuts_the_spinner_short_and_a_later_loss_asks_again()
    {
        // With so long a limit the spinner can't run out within the test, so only the network's
        // return can explain its end.
        _game.Resolve<CommonConfig>().SpinnerMaxTime = 100;
        SetNetwork(isUp: false);
        _game.RunUntil(() => _game.CanClick(Retry));
        _game.Click(Retry);
        _game.RunUntil(() => IsSpinning, limitSeconds: 1);

        SetNetwork(isUp: true);
        _game.Run(0.5f);
        Assert.False(_game.Sees(Title) || IsSpinning);

        _game.Network.IsAvailable = false;
        _game.RunUntil(() => _game.Sees(Title), limitSeconds: 11);
    }

    /// <summary>
    /// Waits until the service has noticed the change, so that two calls in a row count as two
    /// separate changes.
    /// </summary>
    private void SetNetwork(bool isUp)
    {
        Network.ForceDisabled = !isUp;
        _game.RunUntil(() => Network.IsNetworkReachable == isUp, limitSeconds: 11);
    }
}
