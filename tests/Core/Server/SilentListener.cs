/*
 * Accepts connections on a loopback port and keeps them open without reading or writing, so a
 * client is left waiting for a reply. The constructor starts the listener and a background loop,
 * Hold, which queues each client until Dispose stops the listener and closes those held.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Plenvara.Tests.Core;

/// <summary>A server on a loopback port that takes every connection and never answers, until it is disposed.</summary>
internal sealed class SilentListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> _held = [];

    public SilentListener()
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");
        Task.Run(Hold);
    }

    public Uri Address { get; }

    public int Connections => _held.Count;

    public void Dispose()
    {
        _listener.Stop();
        foreach (var client in _held) client.Dispose();
    }

    private async Task Hold()
    {
        // Stopping the listener makes the pending accept throw, which is how the endless loop
        // ends.
        try
        {
            while (true) _held.Enqueue(await _listener.AcceptTcpClientAsync());
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
        {
        }
    }
}
