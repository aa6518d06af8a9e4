using Plenvara.Backend;

namespace Plenvara.Desktop;

/// <summary>The game's network, and behind it the backend: the one that was asked for, or else one in this process.</summary>
public sealed class BackendLink : IDisposable
{
    private static readonly TimeSpan LastRequestsLimit = TimeSpan.FromMilliseconds(300);

    private BackendServer? _server;

    public BackendLink(Options options, Action<LogEntry> log) => Network = new SocketNetwork(
        options.Backend is { } given ? Task.FromResult(given) : Task.Run(() => StartLocalAsync(options.DataFolder, log)));

    public SocketNetwork Network { get; }

    public void Dispose()
    {
        // The save on quitting has only just started its upload.
        SpinWait.SpinUntil(() => !Network.IsBusy, LastRequestsLimit);
        Network.Dispose();
        _server?.Dispose();
    }

    private async Task<Uri> StartLocalAsync(string dataFolder, Action<LogEntry> log)
    {
        try
        {
            var api = new BackendApi(new DiskFiles(Path.Combine(dataFolder, "backend")), TimeProvider.System, Report);
            _server = await BackendServer.StartAsync(api);
            return _server.Address;
        }
        catch (Exception exception)
        {
            Report($"The local backend can't start: {exception.Message}");
            throw;
        }

        void Report(string problem) => log(new LogEntry(LogLevel.Error, problem));
    }
}
