namespace Plenvara.Backend;

/// <summary>Lets an HTTP client call the backend with no socket and no thread: every request is answered inline.</summary>
public sealed class DirectHandler(BackendApi api) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is { } content ? await content.ReadAsByteArrayAsync(cancellationToken) : [];
        var reply = api.Answer(new Request(request.Method.Method, request.RequestUri!.PathAndQuery, Header, body));
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body, Encoding.UTF8, reply.MediaType) };

        string? Header(string name) => request.Headers.TryGetValues(name, out var values) ? values.First() : null;
    }
}
