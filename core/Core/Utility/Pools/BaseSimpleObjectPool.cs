using System.Diagnostics.CodeAnalysis;

namespace Qel.Core;

/// <summary>A fixed number of copies of an inactive template. An element is free while its node is inactive.</summary>
public abstract class BaseSimpleObjectPool<T>(ITemplate<T> template, int poolSize) : Component, ISimpleObjectPool
    where T : PoolElement
{
    private readonly List<T> _poolElements = [];

    public void Initialize()
    {
        for (var i = 0; i < poolSize; i++) _poolElements.Add(PoolElement.Create(template, this, Node));
    }

    public bool TryGetPoolElement([NotNullWhen(true)] out T? element)
    {
        element = _poolElements.Find(candidate => !candidate.IsDestroyed && !candidate.Node.IsActive);
        element?.Node.IsActive = true;
        return element is not null;
    }

    public virtual void ReturnToPool(Node item) => item.IsActive = false;

    public void Dispose()
    {
        foreach (var element in _poolElements) element.Node.Destroy();
        _poolElements.Clear();
    }
}

/// <summary>A pool of plain elements.</summary>
public sealed class SimplePool(ITemplate<PoolElement> template, int poolSize)
    : BaseSimpleObjectPool<PoolElement>(template, poolSize);
