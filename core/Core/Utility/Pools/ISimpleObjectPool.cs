namespace Qel.Core;

/// <summary>What an element needs of the pool it came from.</summary>
public interface ISimpleObjectPool
{
    void ReturnToPool(Node item);
}
