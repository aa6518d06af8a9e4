/*
 * Raises a shared counter on construction and lowers it on the first Dispose, so holders may
 * overlap.
 */
namespace Qel.Core;

/// <summary>Holds a counter one higher until it is disposed.</summary>
public sealed class DisposableCounter : IDisposable
{
    private readonly ReactiveProperty<int> _counter;
    private bool _disposed;

    public DisposableCounter(ReactiveProperty<int> counter)
    {
        _counter = counter;
        _counter.Value++;
    }

    public void Dispose()
    {
        if (_disposed) return;
        // Set before the counter changes, so a subscriber that disposes this again in response
        // lowers nothing twice.
        _disposed = true;
        if (_counter.Value > 0) _counter.Value--;
        else Log.Error("DisposableCounter - unable to decrease value because it will be negative!");
    }
}
