namespace Qel.Engine;

/// <summary>A recipe for a node tree, known by the component at its top. Instantiating builds it again.</summary>
public interface ITemplate<out T> where T : Component
{
    string Name { get; }

    /// <summary>A copy that never enters a scene, for reading the designer's values and the component's exact class.</summary>
    T Prototype { get; }

    /// <summary>A new copy, asleep and in no scene.</summary>
    T Build();
}

/// <summary>Makes templates and brings their copies to life.</summary>
public static class Template
{
    public static ITemplate<T> Of<T>(string name, Func<T> build) where T : Component => new Recipe<T>(name, build);

    /// <summary>Makes a template the asset that a reference names.</summary>
    public static void Register<T>(this AssetReference reference, Func<T> build) where T : Component =>
        Assets.Register(reference.AssetGuid, Of(reference.AssetGuid, build));

    /// <summary>Builds a copy, injects it from any container, and only then wakes it under the parent or in the scene.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, Node? parent = null, Container? container = null)
        where T : Component
    {
        var copy = template.Build();
        container?.InjectTree(copy.Node);
        if (parent is null) Scene.Active.Add(copy.Node);
        else copy.Node.SetParent(parent);
        return copy;
    }

    private sealed class Recipe<T>(string name, Func<T> build) : ITemplate<T> where T : Component
    {
        public string Name => name;

        public T Prototype => field ??= Build();

        public T Build()
        {
            var copy = build();
            if (copy.Node.Parent is not null)
                throw new InvalidOperationException($"The template '{name}' must have its {typeof(T).Name} at the top");

            copy.Node.Name = name;
            return copy;
        }
    }
}
