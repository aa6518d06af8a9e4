using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Plenvara.Backend;

/// <summary>
/// The backend on a loopback port. It is Kestrel without a generic host, so it starts quickly and leaves the console,
/// the signals and the environment of its process alone.
/// </summary>
public sealed class BackendServer : IAsyncDisposable, IDisposable
{
    private static readonly TimeSpan GracePeriod = TimeSpan.FromSeconds(1);

    private readonly KestrelServer _kestrel;

    private BackendServer(KestrelServer kestrel)
    {
        _kestrel = kestrel;
        Address = new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());
    }

    public Uri Address { get; }

    /// <summary>Starts listening on 127.0.0.1; port 0 takes a free one.</summary>
    /// <param name="key">Given, the backend answers only the requests that carry it; the game gives its own.</param>
    public static async Task<BackendServer> StartAsync(BackendApi api, int port = 0, LaunchKey? key = null)
    {
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = Request.MaxBodySize } };
        options.Listen(IPAddress.Loopback, port);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        await kestrel.StartAsync(new KestrelApplication(api, key), CancellationToken.None).ConfigureAwait(false);
        return new BackendServer(kestrel);
    }

    /// <summary>Stops after the requests under way have been answered.</summary>
    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(GracePeriod);
        await _kestrel.StopAsync(grace.Token).ConfigureAwait(false);
        Dispose();
    }

    /// <summary>Stops at once.</summary>
    public void Dispose() => _kestrel.Dispose();
}
