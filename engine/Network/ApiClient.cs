using System.Net;
using System.Net.Http.Headers;

namespace Qel.Engine;

/// <summary>Sends requests to the paths under one base address, each with the default headers of that moment.</summary>
/// <param name="address">The service's address. <paramref name="under"/> follows it in the base address.</param>
public sealed class ApiClient(string address, string under = "")
{
    public const float TimeoutSeconds = 10;

    private const string Unread = "sent a body that doesn't read";

    private string? _refusedCredential;

    public string? Accept { get; init; }

    public AuthenticationHeaderValue? Authorization { get; set; }

    /// <summary>
    /// The service's address that the game ships with, for one that came from elsewhere. A request that gets no success from
    /// the other goes here once before it counts as failed, and so does every later one once <see cref="Failures"/> holds
    /// the other. One equal to the service's address gives no second try.
    /// </summary>
    public string? Shipped { get; init; }

    public AddressFailures? Failures { get; init; }

    /// <summary>The statuses by which the service refuses a credential that the caller renews and sends again.</summary>
    public HttpStatusCode[] Refusals { get; init; } = [];

    /// <summary>Whether requests go to the shipped address, since the service's own failed in this launch.</summary>
    public bool IsFallingBack => Fallback is not null && Failures!.Contains(address);

    /// <summary>The address that requests go to now: the service's own, or the shipped one once the other failed.</summary>
    public string InUse => IsFallingBack ? Fallback! : address;

    private string? Fallback => Shipped is { } shipped && shipped != address && Failures is not null ? shipped : null;

    public Task<HttpReply<T>> GetAsync<T>(string path, Func<string, T> parse) => SendAsync(HttpMethod.Get, path, null, parse);

    /// <summary>For a request whose reply says all by its status.</summary>
    public Task<HttpReply<R3.Unit>> SendAsync(
        HttpMethod method, string path, HttpContent body, params (string, string)[] headers) =>
        SendAsync<R3.Unit>(method, path, body, parse: null, isWhole: null, headers);

    /// <summary>
    /// The path is appended as text, never resolved, so it can't name another host. Only what a server can cause counts
    /// against its address; any other failure is the game's own, and reaches the caller as it is.
    /// </summary>
    /// <param name="isWhole">
    /// Whether a success's parsed body holds all that the caller needs. One that doesn't, from an address that came from
    /// elsewhere, is a body that doesn't read; the shipped address's is the caller's to judge.
    /// </param>
    public Task<HttpReply<T>> SendAsync<T>(
        HttpMethod method, string path, HttpContent? body, Func<string, T>? parse, Func<T, bool>? isWhole = null,
        params (string, string)[] headers)
    {
        var request = SendOnceOrTwice(method, path, body, parse, isWhole, headers);
        EngineContext.Local<RequestsUnderWay>().AddRequest(request);
        return request;
    }

    private async Task<HttpReply<T>> SendOnceOrTwice<T>(
        HttpMethod method, string path, HttpContent? body, Func<string, T>? parse, Func<T, bool>? isWhole,
        (string, string)[] headers)
    {
        if (Fallback is not { } fallback) return await SendTo(address, method, path, body, parse, headers);
        if (IsFallingBack) return await SendTo(fallback, method, path, body, parse, headers);

        var content = await Replayable(body);
        var credential = Authorization?.Parameter ?? "";
        string failure;
        try
        {
            var reply = await SendTo(address, method, path, content(), parse, headers);
            var isWholeSuccess = reply.IsSuccess && (isWhole is null || isWhole(reply.Value!));
            if (isWholeSuccess) _refusedCredential = null;
            if (isWholeSuccess || IsRenewable(reply.Status, credential)) return reply;

            failure = reply.IsSuccess ? Unread
                : (int)reply.Status is >= 300 and < 400 ? "answered with a redirect"
                : $"answered {(int)reply.Status}";
        }
        catch (Exception exception) when (Http.IsServersDoing(exception))
        {
            failure = Http.AddressOf(address) is null ? "is no web address" : HowItFailed(exception);
        }

        Failures!.Add(address, failure);
        return await SendTo(fallback, method, path, content(), parse, headers);
    }

    /// <summary>
    /// Counts the service's address as failed in the way <paramref name="how"/> tells, for a fault that shows only across
    /// requests. False where there is nothing to give way to.
    /// </summary>
    public bool GiveWay(string how)
    {
        if (Fallback is null || IsFallingBack) return false;

        Failures!.Add(address, how);
        return true;
    }

    private static string HowItFailed(Exception failure) => failure switch
    {
        TimeoutException => $"didn't answer within {TimeoutSeconds} s",
        UnreadableBodyException => Unread,
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "sent too much",
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded or HttpRequestError.InvalidResponse } =>
            "broke off its answer",

        // A read or a write fails only on a connection that was made, so the server dropped it, as with a reset.
        HttpRequestException { HttpRequestError: HttpRequestError.Unknown, InnerException: IOException } or IOException =>
            "broke off its answer",
        _ => "can't be reached",
    };

    // The first refusal of a credential asks for it to be renewed. One that refuses the renewed credential too is wrong.
    private bool IsRenewable(HttpStatusCode status, string credential)
    {
        if (!Refusals.Contains(status) || (_refusedCredential is not null && _refusedCredential != credential)) return false;

        _refusedCredential = credential;
        return true;
    }

    private Task<HttpReply<T>> SendTo<T>(
        string service, HttpMethod method, string path, HttpContent? body, Func<string, T>? parse, (string, string)[] headers)
    {
        var target = Http.AddressOf(service + under + path) ?? throw new HttpRequestException("No web address.");
        var deadline = Time.RealElapsed + TimeoutSeconds;
        return Http.SendAsync(NewRequest(method, target, body, headers), parse, () => Time.RealElapsed >= deadline);
    }

    // A request and its body are spent in sending, so a second try needs a body of its own.
    private static async Task<Func<HttpContent?>> Replayable(HttpContent? body)
    {
        if (body is null) return () => null;

        using (body)
        {
            var bytes = await body.ReadAsByteArrayAsync();
            var type = body.Headers.ContentType;
            return () => new ByteArrayContent(bytes) { Headers = { ContentType = type } };
        }
    }

    private HttpRequestMessage NewRequest(HttpMethod method, Uri target, HttpContent? body, (string, string)[] headers)
    {
        var request = new HttpRequestMessage(method, target) { Content = body };
        request.Headers.Authorization = Authorization;
        if (Accept is not null) request.Headers.Accept.ParseAdd(Accept);
        foreach (var (name, value) in headers) request.Headers.Add(name, value);
        return request;
    }
}
