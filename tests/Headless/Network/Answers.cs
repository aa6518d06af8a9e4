using System.Net;

namespace Plenvara.Headless;

/// <summary>What a test can answer in the backend's place. <paramref name="backend"/> gives the true answer.</summary>
public delegate Task<HttpResponseMessage> Answer(Func<HttpResponseMessage> backend, CancellationToken token);

/// <summary>The ways in which a server can answer, and fail to.</summary>
public static class Answers
{
    public static Answer NoConnection => (_, _) => throw new HttpRequestException(HttpRequestError.ConnectionError);

    public static Answer Silence => (_, token) => new CompletionSource<HttpResponseMessage>().WaitAsync(token);

    /// <summary>The first half of the true answer.</summary>
    public static Answer CutOff => async (backend, token) =>
    {
        using var whole = backend();
        var body = await whole.Content.ReadAsStringAsync(token);
        return new HttpResponseMessage(whole.StatusCode) { Content = new StringContent(body[..(body.Length / 2)]) };
    };

    /// <summary>The true answer's status with its body changed.</summary>
    public static Answer Mangled(Func<string, string> change) => async (backend, token) =>
    {
        using var whole = backend();
        var body = await whole.Content.ReadAsStringAsync(token);
        return new HttpResponseMessage(whole.StatusCode) { Content = new StringContent(change(body)) };
    };

    public static Answer Status(int status) => (_, _) => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status));

    public static Answer Body(string body) =>
        (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StringContent(body) });
}
