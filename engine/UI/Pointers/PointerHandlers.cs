namespace Qel.Engine;

/// <summary>What a pointer did, in screen units.</summary>
/// <param name="Delta">The movement since the pointer's last event.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, float Wheel = 0);

/// <summary>A component that takes pointer input on its node's rectangle and on whatever is hit below the node.</summary>
public interface IPointerHandler;

/// <summary>The nearest node with one of these gets the whole press: down, up and click.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of every press that began on it, wherever and however it ends.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag begins once a held pointer has moved a little. It ends the press of any other node, without a click.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
