using System.Net;
using System.Net.Sockets;
using Plenvara.Backend;
using R3;

namespace Plenvara.Tests.Core;

/// <summary>Puts a game on real HTTP, to a backend on a loopback port.</summary>
internal static class Loopback
{
    /// <summary>Starts a backend over those files and carries the game's requests to it. Disposing stops both.</summary>
    public static IDisposable ConnectToBackend(this HeadlessGame game, IBackendFiles files) =>
        game.ConnectToBackend(files, out _);

    /// <param name="address">Where the backend listens, for a request that names it rather than the backend's host.</param>
    public static IDisposable ConnectToBackend(this HeadlessGame game, IBackendFiles files, out Uri address)
    {
        var api = new BackendApi(files, game.Clock, _ => { });
        var server = Task.Run(() => BackendServer.StartAsync(api)).GetAwaiter().GetResult();
        address = server.Address;
        return new CompositeDisposable(game.ConnectTo(server.Address), server);
    }

    public static SocketNetwork ConnectTo(this HeadlessGame game, Uri backend) =>
        game.Network.Sockets = new SocketNetwork(Task.FromResult(backend));

    /// <summary>A port on which nothing listens, so that a connection to it is refused.</summary>
    public static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
