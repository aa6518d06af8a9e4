using Plenvara.Backend;

namespace Plenvara.Desktop;

/// <summary>The game's network, and behind it the backend: the one that was asked for, or else one in this process.</summary>
public sealed class BackendLink : IDisposable
{
    private static readonly TimeSpan LastRequestsLimit = TimeSpan.FromMilliseconds(300);

    private IDisposable? _claim;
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
        Network = new SocketNetwork(StartLocal(options.DataFolder, key, log), (LaunchKey.Header, key.Text));
    }

    public SocketNetwork Network { get; }

    public void Dispose()
    {
        // The game has waited for its last requests a moment at most; one it gave up on may still reach this backend.
        SpinWait.SpinUntil(() => !Network.IsBusy, LastRequestsLimit);
        Network.Dispose();
        _server?.Dispose();
        _claim?.Dispose();
    }

    /// <summary>Holds the backend's folder at once, so that a backend already on it stops the start before the window.</summary>
    private Task<Uri> StartLocal(string dataFolder, LaunchKey key, Action<LogEntry> log)
    {
        try
        {
            var folder = DiskFileSystem.FolderIn(dataFolder, "backend");
            _claim = FolderClaim.Take(folder) ?? throw new StartupException(
                $"Plenvara can't start: a backend is already running on its backend folder {folder}.");
            return Task.Run(() => StartLocalAsync(folder, key, log));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            log(new LogEntry(LogLevel.Error, $"The local backend can't start: {exception.Message}"));
            return Task.FromException<Uri>(exception);
        }
    }

    private async Task<Uri> StartLocalAsync(string folder, LaunchKey key, Action<LogEntry> log)
    {
        try
        {
            var api = new BackendApi(new DiskFiles(folder), TimeProvider.System, Report);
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
