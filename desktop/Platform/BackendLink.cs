using Plenvara.Backend;

namespace Plenvara.Desktop;

/// <summary>The game's network, and behind it the backend: the one that was asked for, or else one in this process.</summary>
public sealed class BackendLink : IDisposable
{
    private static readonly TimeSpan LastRequestsLimit = TimeSpan.FromMilliseconds(300);

    private BackendServer? _server;

    public BackendLink(Options options, Action<LogEntry> log)
    {
        if (options.Backend is { } given)
        {
            Network = new SocketNetwork(Task.FromResult(given));
            return;
        }

        // Another user of the machine can reach the port, so the backend in this process answers only this process.
        var key = LaunchKey.Make();
        Network = new SocketNetwork(Task.Run(() => StartLocalAsync(options.DataFolder, key, log)), (LaunchKey.Header, key.Text));
    }

    public SocketNetwork Network { get; }

    public void Dispose()
    {
        // The save on quitting has only just started its upload.
        SpinWait.SpinUntil(() => !Network.IsBusy, LastRequestsLimit);
        Network.Dispose();
        _server?.Dispose();
    }

    private async Task<Uri> StartLocalAsync(string dataFolder, LaunchKey key, Action<LogEntry> log)
    {
        try
        {
            var api = new BackendApi(new DiskFiles(DiskFileSystem.FolderIn(dataFolder, "backend")), TimeProvider.System, Report);
            _server = await BackendServer.StartAsync(api, key: key);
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
