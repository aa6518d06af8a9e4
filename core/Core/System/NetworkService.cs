namespace Qel.Core;

/// <summary>Probes the backend on a timer, and publishes whether it can be reached.</summary>
[RequireService(typeof(SystemView))]
public sealed class NetworkService(CommonConfig commonConfig) : Service
{
    private const float TIMEOUT = 60;
    private const float MIN_UPDATE_INTERVAL = 1;

    private readonly ReactiveProperty<NetworkState> _reachability = new(NetworkState.NotChecked);
    private float _lastUpdate = -1;

    public enum NetworkState { NotChecked, Reachable, NotReachable }

    public ReadOnlyReactiveProperty<NetworkState> Reachability => _reachability;

    public bool IsNetworkReachable => _reachability.Value == NetworkState.Reachable;

    /// <summary>A debug switch: from the next check on, the network counts as lost.</summary>
    public bool ForceDisabled { get; set; }

    public override bool EnableLogging => true;

    public override string LogTag => "Network";

    protected override Task InitializeAsync()
    {
        CheckConnectionRoutine().Forget();
        return Task.CompletedTask;
    }

    private async Task CheckConnectionRoutine()
    {
        while (State != ServiceState.Disabled)
        {
            await UpdateNetwork();
            do await Wait.NextFrame();
            while (Time.RealElapsed < _lastUpdate + commonConfig.InternetReachabilityCheckDelaySec);
        }
    }

    private async Task UpdateNetwork()
    {
        if (Time.RealElapsed - _lastUpdate < MIN_UPDATE_INTERVAL) return;

        SetReachability(!ForceDisabled && Http.IsNetworkAvailable && await ProbeTwice());
        _lastUpdate = (float)Time.RealElapsed;
    }

    private async Task<bool> ProbeTwice()
    {
        if (await Probe()) return true;

        await Wait.Seconds(commonConfig.RecheckReachabilitySec);
        return await Probe();
    }

    // Any status counts as reachable, and so does a server that is only slow. An address that can't be used does not.
    private async Task<bool> Probe()
    {
        var deadline = Time.Elapsed + TIMEOUT;
        try
        {
            var request = new HttpRequestMessage(HttpMethod.Get, new Uri(commonConfig.CheckNetworkAddress));
            await Http.SendAsync<Unit>(request, parse: null, () => Time.Elapsed >= deadline);
            return true;
        }
        catch (Exception exception)
        {
            return exception is TimeoutException;
        }
    }

    private void SetReachability(bool reachable) =>
        _reachability.Value = reachable ? NetworkState.Reachable : NetworkState.NotReachable;
}
