using static Qel.Core.NetworkService;

namespace Qel.Core;

/// <summary>While the network is lost, takes turns between the no-internet popup and a short spell of the spinner.</summary>
[RequireService(typeof(FullscreenSpinner))]
[RequireService(typeof(NetworkService))]
public sealed class NoInternetService(
    NetworkService networkService,
    FullscreenSpinner spinner,
    CommonConfig commonConfig,
    IPanelLoader<NoInternetPopup> panelLoader) : Service
{
    private CancellationTokenSource _waitToken = new();
    private bool _isAsking;

    protected override Task InitializeAsync()
    {
        AddDisposer(networkService.Reachability.Subscribe(state =>
        {
            if (state == NetworkState.NotReachable) OnInternetNotReachable().Forget();
            else if (state == NetworkState.Reachable) OnInternetReachable();
        }));
        return Task.CompletedTask;
    }

    private void OnInternetReachable() => _waitToken.Cancel();

    private async Task OnInternetNotReachable()
    {
        _waitToken = new CancellationTokenSource();

        // The popup outlasts the network's return, so a second loss can find the first one's loop still at work.
        if (_isAsking) return;

        _isAsking = true;
        try
        {
            await AskUntilReachable();
        }
        finally
        {
            _isAsking = false;
        }
    }

    private async Task AskUntilReachable()
    {
        do
        {
            await NoInternetPopup.ShowOrJoin(panelLoader);
            if (networkService.IsNetworkReachable) return;

            using (await spinner.ShowAsDisposable())
                await Wait.Seconds(commonConfig.SpinnerMaxTime, _waitToken.Token).SuppressCancellation();
        }
        while (!_waitToken.IsCancellationRequested);
    }
}
