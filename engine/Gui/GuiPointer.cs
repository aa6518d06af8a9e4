/*
 * Turns pointer input into passes of the GUI system: a slider or bar acts while held, a button on
 * release, and a scroll view when dragged or wheeled. Every pass replaces the elements, so only
 * ids are kept between inputs and Find looks them up afresh. A press on the GUI sets the pointer,
 * anchor, held element and scroll view that Move and Release go by. A later press by another
 * pointer takes these over, while _taken remembers each pointer whose press hit the GUI until it
 * is released.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Follows the one pointer that works the GUI, from its press to its release.</summary>
internal sealed class GuiPointer(GuiSystem gui)
{
    private const float DragThreshold = 8;
    private const float WheelStep = 60;

    private readonly HashSet<int> _taken = [];
    private int? _pointerId;
    private int? _scrollViewId;
    private Vector2 _anchor;

    /// <summary>The element that is held, until the press turns into scrolling.</summary>
    public int? PressedId { get; private set; }

    /// <summary>Whether the input was the GUI's. A press on the GUI is its own to the end, wherever it moves.</summary>
    public bool Takes(PointerInput input)
    {
        switch (input.Phase)
        {
            case PointerPhase.Down:
                return Press(input);
            case PointerPhase.Move:
                if (input.Id == _pointerId) Move(input.Position);
                return _taken.Contains(input.Id);
            case PointerPhase.Up:
                if (input.Id == _pointerId) Release(input.Position);
                return _taken.Remove(input.Id);
            default:
                var under = gui.HitTest(input.Position);
                if (under?.ScrollView is { } view) gui.RunPasses(view.ScrolledBy(-input.Wheel * WheelStep));
                return under is not null;
        }
    }

    private bool Press(PointerInput input)
    {
        var hit = gui.HitTest(input.Position);
        if (hit?.Id != gui.Editor.FocusedId) gui.Editor.Blur();
        if (hit is null) return false;

        _taken.Add(input.Id);
        (_pointerId, _anchor, _scrollViewId) = (input.Id, input.Position, hit.ScrollView?.Id);
        // A disabled element isn't held, but a drag from it still scrolls its view.
        PressedId = hit.IsEnabled ? hit.Id : null;
        if (hit.IsEnabled) Act(hit.Press(hit.FromScreen(input.Position)));
        return true;
    }

    private void Move(Vector2 position)
    {
        // It asks about the anchor, not the present place, so a slider stays held when the pointer
        // leaves it.
        if (gui.Find(PressedId) is { } held && held.IsDraggedFrom(held.FromScreen(_anchor)))
        {
            Act(held.Drag(held.FromScreen(position)));
        }
        else if (gui.Find(_scrollViewId) is GuiScrollView view
                 && (PressedId is null || Vector2.Distance(position, _anchor) > DragThreshold))
        {
            // The anchor moves along, so each move scrolls by its own distance only. PressedId is
            // cleared, so the release is no click.
            SKPoint from = view.FromScreen(_anchor), to = view.FromScreen(position);
            (PressedId, _anchor) = (null, position);
            Act(view.ScrolledBy(from.Y - to.Y));
        }
    }

    private void Release(Vector2 position)
    {
        var clicked = gui.HitTest(position) is GuiButton button && button.Id == PressedId ? button : null;
        (_pointerId, PressedId) = (null, null);
        if (clicked is not null) Act(new GuiAction(clicked.Id));
    }

    private void Act(GuiAction? action)
    {
        if (action is not null) gui.RunPasses(action);
    }
}
