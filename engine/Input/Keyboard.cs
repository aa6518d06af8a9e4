namespace Qel.Engine;

/// <summary>The keys that went down or up in this frame.</summary>
public static class Keyboard
{
    public static bool WasPressed(KeyCode key) => EngineContext.Current.Input.Keys.Contains((key, true));

    public static bool WasReleased(KeyCode key) => EngineContext.Current.Input.Keys.Contains((key, false));
}
