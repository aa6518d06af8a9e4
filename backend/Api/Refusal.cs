namespace Plenvara.Backend;

/// <summary>Ends a request early with a client-error status.</summary>
internal sealed class Refusal(HttpStatusCode status) : Exception
{
    public HttpStatusCode Status => status;
}
