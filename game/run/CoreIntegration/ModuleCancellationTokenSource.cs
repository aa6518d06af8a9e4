namespace Ostrel.Runtime.CoreIntegration;

/// <summary>The cancellation that all of a module's work takes. It fires when the module's container ends.</summary>
public sealed class ModuleCancellationTokenSource : IDisposable
{
    private CancellationTokenSource? _lifecycleCts = new();

    public ModuleCancellationTokenSource() => Token = _lifecycleCts.Token;

    public CancellationToken Token { get; }

    public void Dispose()
    {
        using var source = _lifecycleCts;
        _lifecycleCts = null;
        source?.Cancel();
    }
}
