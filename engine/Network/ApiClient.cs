using System.Net.Http.Headers;

namespace Qel.Engine;

/// <summary>Sends requests to the paths under one base address, each with the default headers of that moment.</summary>
public sealed class ApiClient(string baseAddress)
{
    public const float TimeoutSeconds = 10;

    public string? Accept { get; init; }

    public AuthenticationHeaderValue? Authorization { get; set; }

    /// <summary>
    /// Where a request goes when the base address can't be reached or names no web address: the shipped one, for a base
    /// address that came from elsewhere. One equal to the base address gives no second try.
    /// </summary>
    public string? Fallback { get; init; }

    /// <summary>Told, on the loop, each time a request goes to <see cref="Fallback"/> instead.</summary>
    public Action? OnFallback { get; init; }

    public Task<HttpReply<T>> GetAsync<T>(string path, Func<string, T> parse) => SendAsync(HttpMethod.Get, path, null, parse);

    /// <summary>For a request whose reply says all by its status.</summary>
    public Task<HttpReply<R3.Unit>> SendAsync(
        HttpMethod method, string path, HttpContent body, params (string, string)[] headers) =>
        SendAsync<R3.Unit>(method, path, body, parse: null, headers);

    /// <summary>The path is appended as text, never resolved, so it can't name another host.</summary>
    public async Task<HttpReply<T>> SendAsync<T>(
        HttpMethod method, string path, HttpContent? body, Func<string, T>? parse, params (string, string)[] headers)
    {
        if (Fallback is not { } fallback || fallback == baseAddress)
            return await SendTo(NewRequest(method, AddressOf(baseAddress + path), body, headers), parse);

        var content = await Replayable(body);
        try
        {
            return await SendTo(NewRequest(method, AddressOf(baseAddress + path), content(), headers), parse);
        }
        catch (Exception failure) when (Http.IsUnreachable(failure))
        {
            OnFallback?.Invoke();
            return await SendTo(NewRequest(method, AddressOf(fallback + path), content(), headers), parse);
        }
    }

    private static Uri AddressOf(string text) => Http.AddressOf(text) ?? throw new HttpRequestException("No web address.");

    private static Task<HttpReply<T>> SendTo<T>(HttpRequestMessage request, Func<string, T>? parse)
    {
        var deadline = Time.RealElapsed + TimeoutSeconds;
        return Http.SendAsync(request, parse, () => Time.RealElapsed >= deadline);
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

    private HttpRequestMessage NewRequest(HttpMethod method, Uri address, HttpContent? body, (string, string)[] headers)
    {
        var request = new HttpRequestMessage(method, address) { Content = body };
        request.Headers.Authorization = Authorization;
        if (Accept is not null) request.Headers.Accept.ParseAdd(Accept);
        foreach (var (name, value) in headers) request.Headers.Add(name, value);
        return request;
    }
}
