using R3;

namespace Qel.Engine;

/// <summary>The keys that went down or up in this frame.</summary>
public static class Keyboard
{
    private static InputQueue Input => EngineContext.Current.Input;

    public static bool WasReleased(KeyCode key) => Input.Keys.Contains((key, false));

    /// <summary>Keeps a key from the game until disposed, for a screen that lies over it. The latest capture wins.</summary>
    public static IDisposable Capture(KeyCode key, Action? onRelease = null)
    {
        var captures = Input.Captures;
        var capture = new KeyCapture(key, onRelease);
        captures.Add(capture);
        return Disposable.Create(() => captures.Remove(capture));
    }
}

internal sealed class KeyCapture(KeyCode key, Action? onRelease)
{
    public bool Takes((KeyCode Key, bool IsDown) change)
    {
        if (change.Key != key) return false;
        try
        {
            if (!change.IsDown) onRelease?.Invoke();
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
        }

        return true;
    }
}
