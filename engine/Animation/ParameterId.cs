namespace Qel.Engine;

/// <summary>Names an animator's parameter, by its text or by its <see cref="Animator.Hash"/>.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(int hash) => new(hash);

    public static implicit operator ParameterId(string name) => new(Animator.Hash(name));
}
