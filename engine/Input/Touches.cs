namespace Qel.Engine;

/// <summary>The pointers as a whole, whoever takes their input. The primary one is the mouse, or the first finger down.</summary>
public sealed class Touches
{
    private readonly HashSet<int> _fingers = [];
    private int? _primary;

    /// <summary>The fingers on the screen.</summary>
    public int Count => _fingers.Count;

    public bool WasPrimaryPressed { get; private set; }

    public bool WasPrimaryReleased { get; private set; }

    internal void BeginFrame(List<PointerInput> pointers)
    {
        WasPrimaryPressed = WasPrimaryReleased = false;
        foreach (var pointer in pointers)
        {
            if (pointer.Phase == PointerPhase.Down)
            {
                if (pointer.Id != PointerInput.Mouse) _fingers.Add(pointer.Id);
                if (_primary is null) (_primary, WasPrimaryPressed) = (pointer.Id, true);
            }
            else if (pointer.Phase == PointerPhase.Up)
            {
                _fingers.Remove(pointer.Id);
                if (_primary == pointer.Id) (_primary, WasPrimaryReleased) = (null, true);
            }
        }
    }
}
