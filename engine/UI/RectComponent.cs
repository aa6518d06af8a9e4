namespace Qel.Engine;

/// <summary>A component that belongs on a <see cref="Engine.RectNode"/>.</summary>
public abstract class RectComponent : Component
{
    private RectNode? _rectNode;

    public RectNode RectNode => _rectNode ?? (RectNode)Node;

    private protected override void OnAttached()
    {
        _rectNode = Node as RectNode ?? throw new InvalidOperationException($"A {GetType().Name} needs a {nameof(RectNode)}");
        InvalidateLayout();
    }

    private protected void InvalidateLayout() => _rectNode?.InvalidateLayout();

    /// <summary>Sets a value that the layout depends on.</summary>
    private protected void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return;
        part = value;
        InvalidateLayout();
    }
}
