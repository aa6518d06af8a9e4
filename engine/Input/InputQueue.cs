namespace Qel.Engine;

public enum KeyCode { None, Escape, F8 }

public enum PointerPhase { Down, Move, Up, Wheel }

/// <summary>A change of the mouse or of one finger, in screen units. The wheel counts notches, positive upwards.</summary>
public readonly record struct PointerInput(PointerPhase Phase, Vector2 Position, int Id = PointerInput.Mouse, float Wheel = 0)
{
    public const int Mouse = -1;
}

/// <summary>Collects what the host hears between two frames, and holds it still for the frame that follows.</summary>
public sealed class InputQueue
{
    private List<PointerInput> _arrivingPointers = [];
    private List<(KeyCode, bool)> _arrivingKeys = [];

    internal List<PointerInput> Pointers { get; private set; } = [];

    internal List<(KeyCode Key, bool IsDown)> Keys { get; private set; } = [];

    internal List<KeyCapture> Captures { get; } = [];

    public void Push(PointerInput pointer) => _arrivingPointers.Add(pointer);

    public void Push(KeyCode key, bool isDown) => _arrivingKeys.Add((key, isDown));

    internal void BeginFrame()
    {
        (Pointers, _arrivingPointers) = (_arrivingPointers, Pointers);
        (Keys, _arrivingKeys) = (_arrivingKeys, Keys);
        _arrivingPointers.Clear();
        _arrivingKeys.Clear();
        for (var i = Captures.Count - 1; i >= 0 && Keys.Count > 0; i--) Keys.RemoveAll(Captures[i].Takes);
    }
}
