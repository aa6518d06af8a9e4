namespace Qel.Core;

/// <summary>Watches the Escape key for the subscribers of the back key.</summary>
public sealed class PlatformNavigationStack : IPlatformNavigationStack
{
    private readonly List<Action<KeyCode>> _actionStack = [];
    private readonly IDisposable _everyFrame;

    public PlatformNavigationStack() => _everyFrame = Observable.EveryUpdate().Subscribe(_ => Dispatch());

    public IDisposable Subscribe(Action<KeyCode> callback)
    {
        _actionStack.Add(callback);
        return Disposable.Create(() => _actionStack.Remove(callback));
    }

    public void Dispose()
    {
        _everyFrame.Dispose();
        _actionStack.Clear();
    }

    private void Dispatch()
    {
        if (Keyboard.WasReleased(KeyCode.Escape) && _actionStack is [.., var last]) last(KeyCode.Escape);
    }
}
