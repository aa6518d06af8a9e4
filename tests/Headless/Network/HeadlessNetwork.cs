using Plenvara.Backend;

namespace Plenvara.Headless;

/// <summary>
/// The network of a headless game. Every exchange finishes inside the call that starts it, so that its reply arrives in the
/// very next frame and a run repeats exactly. The backend is called directly, unless <see cref="Sockets"/> is set.
/// </summary>
public sealed class HeadlessNetwork(IBackendFiles files, TimeProvider clock, Action<string> reportProblem) : INetwork
{
    /// <summary>How long, in real time, a server other than the backend is waited for before the game's frames go on.</summary>
    private static readonly TimeSpan PatienceWithOthers = TimeSpan.FromSeconds(2);

    private readonly HttpMessageInvoker _direct = new(new DirectHandler(new BackendApi(files, clock, reportProblem)));

    public bool IsAvailable { get; set; } = true;

    /// <summary>Carries the requests over real HTTP instead.</summary>
    public SocketNetwork? Sockets { get; set; }

    /// <summary>Answers a request in the backend's place, or lets it through with null.</summary>
    public Func<Exchange, Answer?> Intercept { get; set; } = _ => null;

    public List<Exchange> Exchanges { get; } = [];

    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var headers = request.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value));
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(token);
        var exchange = new Exchange(request.Method.Method, request.RequestUri!, headers, body);
        Exchanges.Add(exchange);

        var response = Intercept(exchange) is { } answer
            ? await answer(() => Deliver(request), token).ConfigureAwait(false)
            : Sockets is not null && request.RequestUri!.Host != Http.BackendHost
                ? await Elsewhere(Sockets, request, token).ConfigureAwait(false)
                : Deliver(request);
        exchange.Status = response.StatusCode;
        return response;
    }

    // Such a server may never answer, and the game's own deadline can only pass while its frames go on.
    private static Task<HttpResponseMessage> Elsewhere(SocketNetwork sockets, HttpRequestMessage request, CancellationToken token)
    {
        var reply = ReceiveWhole(sockets, request, token);
        ((IAsyncResult)reply).AsyncWaitHandle.WaitOne(PatienceWithOthers);
        return reply;
    }

    private HttpResponseMessage Deliver(HttpRequestMessage request)
    {
        if (Sockets is not null) return ReceiveWhole(Sockets, request, CancellationToken.None).GetAwaiter().GetResult();

        return IsAvailable && request.RequestUri!.Host == Http.BackendHost
            ? _direct.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult()
            : throw new HttpRequestException(HttpRequestError.ConnectionError);
    }

    private static async Task<HttpResponseMessage> ReceiveWhole(
        SocketNetwork sockets, HttpRequestMessage request, CancellationToken token)
    {
        var response = await sockets.SendAsync(request, token).ConfigureAwait(false);
        await response.Content.LoadIntoBufferAsync(token).ConfigureAwait(false);
        return response;
    }
}
