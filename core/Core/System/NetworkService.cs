namespace Qel.Core;

/// <summary>Probes the backend on a timer, and publishes whether it can be reached.</summary>
[RequireService(typeof(SystemView))]
public sealed class NetworkService(CommonConfig commonConfig) : Service
{
    private const float TIMEOUT = 60;
    private const float MIN_UPDATE_INTERVAL = 1;

    /// <summary>Where the game's own backend answers the probe. An address that came with a download gives way to it.</summary>
    private static readonly string ShippedAddress = new CommonConfig().CheckNetworkAddress;

    private readonly ReactiveProperty<NetworkState> _reachability = new(NetworkState.NotChecked);
    private float _lastUpdate = -1;
    private string? _reportedAddress;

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

    // A downloaded address can be wrong, and the backend that could mend it would then never be asked again.
    private async Task<bool> Probe()
    {
        var address = commonConfig.CheckNetworkAddress;
        if (await Probe(address)) return true;
        if (address == ShippedAddress) return false;

        if (_reportedAddress != address) LogWarning($"Can't reach {address}, so the shipped address is probed in its place.");
        _reportedAddress = address;
        return await Probe(ShippedAddress);
    }

    // Any status counts as reachable, and so does a server that is only slow. An address that can't be used does not.
    private static async Task<bool> Probe(string address)
    {
        var deadline = Time.Elapsed + TIMEOUT;
        try
        {
            var request = new HttpRequestMessage(HttpMethod.Get, Http.AddressOf(address) ?? throw new UriFormatException());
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
