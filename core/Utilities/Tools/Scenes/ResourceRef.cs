namespace Qel.Utilities;

/// <summary>The key of a built-in asset.</summary>
public readonly record struct ResourceRef(string Path)
{
    public T? Load<T>() where T : class => Assets.Find<T>(Path);
}
