/*
 * Turns one pointer's positions into press, drag and click events. Both targets are found once,
 * where the pointer went down, and keep receiving its events wherever it moves. Begin comes first,
 * then any number of MoveTo calls, then one Release or Cancel. EndPress clears _pressed, so a
 * press that a drag has ended is not ended again on release.
 */
namespace Qel.Engine;

/// <summary>One pointer, from going down to coming up.</summary>
internal sealed class Gesture(Vector2 start)
{
    private const float DragThreshold = 8;

    private readonly Vector2 _start = start;
    private readonly Node? _dragged = EventSystem.ReceiverAt<IDragHandler>(start);
    private Node? _pressed = EventSystem.ReceiverAt<IPressHandler>(start);
    private PointerEvent _last = new(start);
    private bool _isDragging;

    public void Begin() => EventSystem.Send<IPointerDownHandler>(_pressed, _last, static (to, e) => to.OnPointerDown(e));

    public void MoveTo(Vector2 position)
    {
        _last = new PointerEvent(position, position - _last.Position);
        // From (0, 0), a move to (5, 5) covers about 7.1 units and starts nothing; (6, 6) is about
        // 8.5 away and starts the drag.
        if (!_isDragging && _dragged is not null && Vector2.Distance(position, _start) >= DragThreshold)
        {
            _isDragging = true;
            if (_pressed != _dragged) EndPress();
            EventSystem.Send<IDragHandler>(_dragged, _last, static (to, e) => to.OnBeginDrag(e));
        }

        if (_isDragging) EventSystem.Send<IDragHandler>(_dragged, _last, static (to, e) => to.OnDrag(e));
    }

    public void Release(Vector2 position)
    {
        _last = new PointerEvent(position, position - _last.Position);
        // Chosen before Cancel, which clears _pressed. A drag rules out the click even when its
        // node also holds the press.
        var clicked = !_isDragging && EventSystem.ReceiverAt<IPressHandler>(position) == _pressed ? _pressed : null;
        Cancel();
        EventSystem.Send<IPointerClickHandler>(clicked, _last, static (to, e) => to.OnPointerClick(e));
    }

    public void Cancel()
    {
        EndPress();
        if (_isDragging) EventSystem.Send<IDragHandler>(_dragged, _last, static (to, e) => to.OnEndDrag(e));
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        EventSystem.Send<IPointerUpHandler>(pressed, _last, static (to, e) => to.OnPointerUp(e));
    }
}
