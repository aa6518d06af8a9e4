using System.Net;

namespace Plenvara.Headless;

/// <summary>A request that a headless game sent, and the status it got, if any.</summary>
public sealed record Exchange(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public HttpStatusCode? Status { get; internal set; }

    /// <summary>The path without its leading slash.</summary>
    public string Path => Address.AbsolutePath[1..];

    /// <summary>The method and the path, as in "PUT state/zuvek/3f6c".</summary>
    public string Line => $"{Method} {Path}";
}
