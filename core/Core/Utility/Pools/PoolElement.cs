namespace Qel.Core;

/// <summary>An element of a <see cref="BaseSimpleObjectPool{T}"/>.</summary>
public class PoolElement : Component
{
    private ISimpleObjectPool? _pool;

    public static T Create<T>(ITemplate<T> template, ISimpleObjectPool pool, Node parent) where T : PoolElement
    {
        var element = template.Instantiate(parent);
        element._pool = pool;
        return element;
    }

    /// <summary>Returns the element to its pool.</summary>
    public void Destroy() => _pool?.ReturnToPool(Node);
}
