using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Plenvara.Backend;

/// <summary>
/// Hands Kestrel's requests to the backend. Kestrel itself refuses those that are oversized or not HTTP; with a key, this
/// refuses those that lack it before it reads their body.
/// </summary>
internal sealed class KestrelApplication(BackendApi api, LaunchKey? key) : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        if (key is not null && !key.Admits(context.Request.Headers[LaunchKey.Header]))
        {
            // The same bare 403 on every path tells a stranger nothing, and unlike a 401 it starts no token refresh.
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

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
