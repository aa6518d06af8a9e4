namespace Ostrel.Runtime.CoreIntegration;

/// <summary>The cancellation that all of a module's work takes. It fires when the module's container ends.</summary>
public sealed class ModuleCancellationTokenSource : IDisposable
{
    private CancellationTokenSource? _lifecycleCts = new();

    public ModuleCancellationTokenSource() => Token = _lifecycleCts.Token;

    public CancellationToken Token { get; }

    /// <summary>Ends the module's work ahead of the module, when only its last popup is left to show.</summary>
    public void Cancel() => _lifecycleCts?.Cancel();

    public void Dispose()
    {
        using var source = _lifecycleCts;
        _lifecycleCts = null;
        source?.Cancel();
    }
}
