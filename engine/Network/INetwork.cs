namespace Qel.Engine;

/// <summary>The host's way to the outside.</summary>
public interface INetwork
{
    /// <summary>Whether there is any network interface. Loopback counts as one.</summary>
    bool IsAvailable { get; }

    /// <summary>Completes, on any thread, once the reply's headers have arrived.</summary>
    Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token);
}
