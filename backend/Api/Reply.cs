/*
 * Carries a handler's status and text to the host, which sends the text as UTF-8.
 */
namespace Plenvara.Backend;

/// <summary>The backend's answer to one request.</summary>
internal sealed record Reply(HttpStatusCode Status, string Body = "", string MediaType = "text/plain")
{
    public static readonly Reply Ok = new(HttpStatusCode.OK);
    public static readonly Reply NotFound = new(HttpStatusCode.NotFound);

    public static Reply Text(string text) => new(HttpStatusCode.OK, text);

    /// <summary>
    /// Default options write property names as declared, so callers spell them for the client.
    /// </summary>
    public static Reply Json<T>(T value) => new(HttpStatusCode.OK, JsonSerializer.Serialize(value), "application/json");
}
