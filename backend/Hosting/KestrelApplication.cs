using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Plenvara.Backend;

/// <summary>Hands Kestrel's requests to the backend. Kestrel itself refuses those that are oversized or not HTTP.</summary>
internal sealed class KestrelApplication(BackendApi api) : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);

        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var headers = context.Request.Headers;
        var reply = api.Answer(new Request(context.Request.Method, target, name => headers[name], body.ToArray()));

        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = $"{reply.MediaType}; charset=utf-8";
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(reply.Body);
        await context.Response.WriteAsync(reply.Body);
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
