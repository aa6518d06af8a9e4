namespace Qel.Engine;

/// <summary>
/// Turns the frame's pointer input into presses, clicks, drags and wheel turns. While it is off the UI hears nothing.
/// </summary>
public sealed class EventSystem : Component, IUpdatable
{
    private readonly Dictionary<int, Gesture> _gestures = [];

    /// <summary>The one that is running, or null.</summary>
    public static EventSystem? Current => Running.Count > 0 ? Running[0] : null;

    private static List<EventSystem> Running => EngineContext.Local<List<EventSystem>>();

    /// <summary>
    /// The node that would take input of a kind at a point of the screen: the one hit, or the nearest above it. A branch held
    /// back while its art is made is not seen yet, so it takes none, though it covers what lies behind it.
    /// </summary>
    public static Node? ReceiverAt<T>(Vector2 point) where T : class, IPointerHandler
    {
        var ahead = EngineContext.Local<ArtAhead>();
        Node? receiver = null;
        for (Node? node = Raycaster.HitTest(point); node is not null; node = node.Parent)
        {
            if (ahead.HoldsBack(node)) return null;
            for (var i = 0; i < node.Components.Count && receiver is null; i++)
                if (node.Components[i] is T and Component { IsRunning: true }) receiver = node;
        }

        return receiver;
    }

    public void Update()
    {
        // A handler may switch the system off, and the rest of the frame's input goes with it.
        foreach (var input in EngineContext.Current.Input.Pointers)
            if (Current == this) Handle(input);
    }

    internal static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not (T handler and Component { IsRunning: true })) continue;
            try
            {
                message(handler, pointer);
            }
            catch (Exception exception)
            {
                EngineContext.Report(exception);
            }
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        foreach (var id in _gestures.Keys.ToArray()) Take(id)?.Cancel();
    }

    private void Handle(PointerInput input)
    {
        switch (input.Phase)
        {
            case PointerPhase.Down:
                Take(input.Id)?.Cancel();
                (_gestures[input.Id] = new Gesture(input.Position)).Begin();
                break;
            case PointerPhase.Move:
                _gestures.GetValueOrDefault(input.Id)?.MoveTo(input.Position);
                break;
            case PointerPhase.Up:
                Take(input.Id)?.Release(input.Position);
                break;
            case PointerPhase.Wheel:
                var turn = new PointerEvent(input.Position, Wheel: input.Wheel);
                Send<IWheelHandler>(ReceiverAt<IWheelHandler>(input.Position), turn, static (to, e) => to.OnWheel(e));
                break;
        }
    }

    private Gesture? Take(int id) => _gestures.Remove(id, out var gesture) ? gesture : null;
}
