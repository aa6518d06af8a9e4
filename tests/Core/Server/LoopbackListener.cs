using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Plenvara.Tests.Core;

/// <summary>An HTTP server on a loopback port that answers through a function and keeps the lines of what it got.</summary>
internal sealed class LoopbackListener : IDisposable
{
    private readonly HttpListener _listener = new();

    /// <param name="answer">Given the request and its body; the reply is closed after it.</param>
    public LoopbackListener(Func<HttpListenerContext, byte[], Task> answer)
    {
        Address = new Uri($"http://127.0.0.1:{FreePort()}/");
        _listener.Prefixes.Add(Address.AbsoluteUri);
        _listener.Start();
        Task.Run(() => Serve(answer));
    }

    public Uri Address { get; }

    /// <summary>As in "POST auth/refresh-token".</summary>
    public ConcurrentQueue<string> Received { get; } = [];

    public void Dispose() => _listener.Close();

    private async Task Serve(Func<HttpListenerContext, byte[], Task> answer)
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            Received.Enqueue($"{context.Request.HttpMethod} {context.Request.RawUrl![1..]}");
            try
            {
                await answer(context, body.ToArray());
                context.Response.Close();
            }
            catch (Exception failure) when (failure is HttpRequestException or HttpListenerException or IOException)
            {
                // A reset, rather than a client left waiting for good.
                context.Response.Abort();
            }
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
