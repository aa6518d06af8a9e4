namespace Qel.Engine;

/// <summary>The real network. Requests to <see cref="Http.BackendHost"/> wait for the backend's address and go there.</summary>
/// <param name="backendKey">A header that those requests, and no others, carry: the key of a backend that wants one.</param>
public sealed class SocketNetwork(Task<Uri> backend, (string Name, string Value)? backendKey = null) : INetwork, IDisposable
{
    private readonly Lazy<HttpMessageInvoker> _loopback = new(() => Client(useProxy: false));
    private readonly Lazy<HttpMessageInvoker> _outside = new(() => Client(useProxy: true));
    private int _underWay;

    public bool IsAvailable => true;

    /// <summary>Whether a request still waits for its reply.</summary>
    public bool IsBusy => Volatile.Read(ref _underWay) > 0;

    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        Interlocked.Increment(ref _underWay);
        try
        {
            // Even the start of a request is slow the first time, so none of it runs on the loop.
            return await Task.Run(() => RouteAsync(request, token), token).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _underWay);
        }
    }

    public void Dispose()
    {
        if (_loopback.IsValueCreated) _loopback.Value.Dispose();
        if (_outside.IsValueCreated) _outside.Value.Dispose();
    }

    // The backend never redirects, and a redirect of a POST would carry its body, credentials and all, to another host.
    private static HttpMessageInvoker Client(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false });

    private async Task<HttpResponseMessage> RouteAsync(HttpRequestMessage request, CancellationToken token)
    {
        if (request.RequestUri!.Host == Http.BackendHost)
        {
            var address = await backend.WaitAsync(token);
            request.RequestUri = new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + request.RequestUri.PathAndQuery);
            if (backendKey is { } key) request.Headers.Add(key.Name, key.Value);
        }

        return await (request.RequestUri.IsLoopback ? _loopback : _outside).Value.SendAsync(request, token);
    }
}
