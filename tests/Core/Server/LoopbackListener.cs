using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plenvara.Tests.Core;

/// <summary>An HTTP server on a loopback port that answers through a function and keeps the lines of what it got.</summary>
internal sealed class LoopbackListener : IDisposable
{
    private readonly HttpListener _listener;

    /// <param name="answer">Given the request and its body; the reply is closed after it.</param>
    public LoopbackListener(Func<HttpListenerContext, byte[], Task> answer)
    {
        // A port found free may be taken by another process before the listener binds it: then it tries another.
        for (var tries = 1; ; tries++)
        {
            Address = new Uri($"http://127.0.0.1:{FreePort()}/");
            var listener = new HttpListener();
            listener.Prefixes.Add(Address.AbsoluteUri);
            try
            {
                listener.Start();
                _listener = listener;
                break;
            }
            catch (HttpListenerException) when (tries < 10)
            {
                listener.Close();
            }
        }

        Task.Run(() => Serve(answer));
    }

    public Uri Address { get; private set; }

    /// <summary>As in "POST auth/refresh-token".</summary>
    public ConcurrentQueue<string> Received { get; } = [];

    /// <summary>Each request whole: its line, every header as it arrived, and its body.</summary>
    public ConcurrentQueue<(string Line, Dictionary<string, string> Headers, string Body)> Requests { get; } = [];

    public void Dispose() => _listener.Close();

    /// <summary>Answers with what the backend answers to the same request, its body changed as given.</summary>
    public static async Task Forward(
        HttpListenerContext context, byte[] body, HttpMessageInvoker backend, Func<string, string>? change = null)
    {
        var address = new Uri($"https://{Http.BackendHost}{context.Request.RawUrl}");
        using var onward = new HttpRequestMessage(new HttpMethod(context.Request.HttpMethod), address)
        {
            Content = new ByteArrayContent(body),
        };
        foreach (var name in context.Request.Headers.AllKeys.OfType<string>())
            onward.Headers.TryAddWithoutValidation(name, context.Request.Headers[name]);
        using var reply = await backend.SendAsync(onward, CancellationToken.None);
        context.Response.StatusCode = (int)reply.StatusCode;
        if (change is null)
        {
            await reply.Content.CopyToAsync(context.Response.OutputStream);
            return;
        }

        var changed = Encoding.UTF8.GetBytes(change(await reply.Content.ReadAsStringAsync()));
        await context.Response.OutputStream.WriteAsync(changed);
    }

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
            var line = $"{context.Request.HttpMethod} {context.Request.RawUrl![1..]}";
            Received.Enqueue(line);
            var headers = context.Request.Headers.AllKeys.OfType<string>()
                .ToDictionary(name => name, name => context.Request.Headers[name] ?? "");
            Requests.Enqueue((line, headers, Encoding.UTF8.GetString(body.ToArray())));

            // A connection kept for the next request can be closed under it, which the game would see as a lost network.
            context.Response.KeepAlive = false;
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
