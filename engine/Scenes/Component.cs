namespace Qel.Engine;

/// <summary>
/// A piece of behaviour on a node. It sleeps until its node is active in a loaded scene. For work in every frame it
/// implements <see cref="IUpdatable"/> or <see cref="ILateUpdatable"/>. A hook that throws is logged, and the loop goes on.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _created;
    private bool _started;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Whether the runner's lists hold it; they let go lazily.</summary>
    internal FrameHooks ListedFor { get; set; }

    /// <summary>Once, when the node is first active in a scene. A template's components have been injected by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update after the component was first enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the node was destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"This {GetType().Name} is on '{_node.Name}' already");

        _node = node;
        OnAttached();
    }

    private protected virtual void OnAttached() { }

    /// <summary>Runs the hooks that bring the component in line with its node. One may change either: it looks twice.</summary>
    internal void Refresh()
    {
        if (!_created && _node is { IsActiveInHierarchy: true })
        {
            _created = true;
            Guard(static component => component.OnCreate());
        }

        var shouldRun = Enabled && _node is { IsActiveInHierarchy: true };
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) EngineContext.Local<ComponentRunner>().Add(this, needsStart: !_started);
        Guard(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartOnce()
    {
        if (_started) return;
        _started = true;
        OnStart();
    }

    internal void End()
    {
        if (_created) Guard(static component => component.OnDestroy());
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
        }
    }
}
