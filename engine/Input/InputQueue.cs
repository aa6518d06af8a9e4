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
    private List<Keystroke> _arrivingKeystrokes = [];

    public Touches Touches { get; } = new();

    /// <summary>In g. It stays zero under a host without an accelerometer.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Whether a text is being edited, so that the host should send keystrokes.</summary>
    public bool WantsText { get; internal set; }

    internal List<Keystroke> Keystrokes { get; private set; } = [];

    internal List<PointerInput> Pointers { get; private set; } = [];

    internal List<(KeyCode Key, bool IsDown)> Keys { get; private set; } = [];

    internal List<KeyCapture> Captures { get; } = [];

    public void Push(PointerInput pointer) => _arrivingPointers.Add(pointer);

    public void Push(KeyCode key, bool isDown) => _arrivingKeys.Add((key, isDown));

    public void Push(Keystroke stroke) => _arrivingKeystrokes.Add(stroke);

    internal void BeginFrame()
    {
        (Pointers, _arrivingPointers) = (_arrivingPointers, Pointers);
        (Keys, _arrivingKeys) = (_arrivingKeys, Keys);
        (Keystrokes, _arrivingKeystrokes) = (_arrivingKeystrokes, Keystrokes);
        _arrivingPointers.Clear();
        _arrivingKeys.Clear();
        _arrivingKeystrokes.Clear();
        Touches.BeginFrame(Pointers);
        for (var i = Captures.Count - 1; i >= 0 && Keys.Count > 0; i--) Keys.RemoveAll(Captures[i].Takes);
    }
}
