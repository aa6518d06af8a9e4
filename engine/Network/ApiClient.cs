using System.Net.Http.Headers;

namespace Qel.Engine;

/// <summary>Sends requests to the paths under one base address, each with the default headers of that moment.</summary>
public sealed class ApiClient(string baseAddress)
{
    public const float TimeoutSeconds = 10;

    public string? Accept { get; init; }

    public AuthenticationHeaderValue? Authorization { get; set; }

    /// <summary>The path is appended as text, never resolved, so it can't name another host.</summary>
    public HttpRequestMessage NewRequest(HttpMethod method, string path, HttpContent? body = null)
    {
        var request = new HttpRequestMessage(method, new Uri(baseAddress + path)) { Content = body };
        request.Headers.Authorization = Authorization;
        if (Accept is not null) request.Headers.Accept.ParseAdd(Accept);
        return request;
    }

    public Task<HttpReply<T>> GetAsync<T>(string path, Func<string, T> parse) =>
        SendAsync(NewRequest(HttpMethod.Get, path), parse);

    /// <summary>For a request whose reply says all by its status.</summary>
    public Task<HttpReply<R3.Unit>> SendAsync(HttpRequestMessage request) => SendAsync<R3.Unit>(request, parse: null);

    public Task<HttpReply<T>> SendAsync<T>(HttpRequestMessage request, Func<string, T>? parse)
    {
        var deadline = Time.RealElapsed + TimeoutSeconds;
        return Http.SendAsync(request, parse, () => Time.RealElapsed >= deadline);
    }
}
