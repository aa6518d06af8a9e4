namespace Qel.Engine;

/// <summary>An object of a scene: a place in a tree, a transform and components. It sleeps until it is in a scene.</summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>Decides which cameras draw the node; one of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among the parent's children; in the UI, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings }) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' can't be put under itself");

        var world = keepWorldTransform ? WorldMatrix : default;
        Link(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldTransform) SetWorldMatrix(world);
        RefreshActivity();
    }

    /// <summary>At the top of a copy of a template, the template's name, which its own name may have given way to.</summary>
    internal string? CopyOf { get; set; }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first component of a type on this node, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it, or null.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first of <see cref="FindAll{T}"/>, or null.</summary>
    public T? Find<T>(bool includeInactive = true) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a type on this node and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Name;

    internal void MakeRootOf(Scene scene) => Link(null, scene);

    /// <summary>A child came, went, changed places, or was switched on or off.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive) return;

        foreach (var component in _components)
            if (component is T match) found.Add(match);
        foreach (var child in _children) child.Collect(found, includeInactive);
    }

    private void Link(Node? parent, Scene? scene)
    {
        var oldParent = Parent;
        (oldParent?._children ?? Scene?.RootList)?.Remove(this);
        (parent?._children ?? scene?.RootList)?.Add(this);
        Parent = parent;
        EnterScene(scene);
        InvalidateWorldMatrix();
        OnParentChanged();
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in _children) child.EnterScene(scene);
    }
}
