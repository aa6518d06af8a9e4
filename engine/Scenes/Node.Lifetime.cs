namespace Qel.Engine;

public partial class Node
{
    private CancellationTokenSource? _destruction;

    /// <summary>The node's own switch. It only runs and shows while those above it are on too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the destruction takes effect, whether or not the node was ever active.</summary>
    public CancellationToken DestroyToken =>
        IsDestroyed ? new CancellationToken(true) : (_destruction ??= new CancellationTokenSource()).Token;

    /// <summary>Ends the node and all below it at the end of the frame. Until then it carries on.</summary>
    public void Destroy() => EngineContext.Local<SceneRegistry>().DestroyAtEndOfFrame(this);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;

        List<Node> doomed = [];
        MarkDestroyed(doomed);
        RefreshActivity();
        foreach (var node in doomed) node.End();
        Link(null, null);
    }

    internal void RefreshActivity()
    {
        // Hooks may rebuild the tree, so the whole branch is switched before the first one runs.
        var changed = EngineContext.Local<SceneRegistry>().ChangedComponents;
        var start = changed.Count;
        SwitchBranch(changed);
        var end = changed.Count;
        for (var i = start; i < end; i++) changed[i].Refresh();
        changed.RemoveRange(start, end - start);
    }

    private void SwitchBranch(List<Component> changed)
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == IsActiveInHierarchy) return;

        IsActiveInHierarchy = active;
        changed.AddRange(_components);
        foreach (var child in _children) child.SwitchBranch(changed);
    }

    private void MarkDestroyed(List<Node> doomed)
    {
        IsDestroyed = true;
        doomed.Add(this);
        foreach (var child in _children) child.MarkDestroyed(doomed);
    }

    private void End()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].End();
        try
        {
            _destruction?.Cancel();
        }
        catch (AggregateException exception)
        {
            EngineContext.Report(exception);
        }
    }
}
