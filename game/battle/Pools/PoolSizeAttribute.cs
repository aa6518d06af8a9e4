namespace Ostrel.Runtime.Utils.Pools;

/// <summary>
/// The pool sizes of templates of exactly this class. A derived class gets the default unless it says otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PoolSizeAttribute(int initial, int max) : Attribute
{
    public MemoryPoolSettings Settings => new(initial, max);
}
