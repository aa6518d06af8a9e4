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
    /// <param name="poses">
    /// What changes a copy in play outside the clips of its own animators, such as a view's state, for the warm-up of its
    /// drawing: see <see cref="WarmUpPiece.Of"/>.
    /// </param>
    public static ITemplate<T> Of<T>(string name, Func<T> build, params Action<RectNode>[] poses) where T : Component =>
        new Recipe<T>(name, build, poses);

    /// <summary>The templates registered as assets, for a check that each of them is shown.</summary>
    public static IReadOnlyList<ITemplate<Component>> Registered => [.. Assets.AllOf<ITemplate<Component>>()];

    /// <summary>Makes a template the asset that a reference names.</summary>
    public static void Register<T>(this AssetReference reference, Func<T> build, params Action<RectNode>[] poses)
        where T : Component =>
        Assets.Register(reference.AssetGuid, Of(reference.AssetGuid, build, poses));

    /// <summary>
    /// Has the drawing of the template that the reference names warmed up ahead of its first copy, in what time frames can
    /// spare, as for a popup that a scene may show: see <see cref="EngineContext.WarmUpAhead"/>. Nothing else is done with
    /// a name that names no template.
    /// </summary>
    public static void WarmUpAhead(this AssetReference reference)
    {
        if (Assets.FindRegistered(reference.AssetGuid) is IWarmsUp template)
            EngineContext.CurrentOrNull?.MeetAhead(template.WarmUp);
    }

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

    private interface IWarmsUp
    {
        WarmUpPiece WarmUp { get; }
    }

    // The first copy of a screen's branch has its drawing warmed up before a frame draws it.
    private sealed class Recipe<T>(string name, Func<T> build, Action<RectNode>[] poses) : ITemplate<T>, IWarmsUp
        where T : Component
    {
        public WarmUpPiece WarmUp { get; } = WarmUpPiece.Of(name, build, poses);

        public string Name => name;

        public T Prototype => field ??= Build();

        public T Build()
        {
            var copy = build();
            if (copy.Node.Parent is not null)
                throw new InvalidOperationException($"The template '{name}' must have its {typeof(T).Name} at the top");

            copy.Node.Name = copy.Node.CopyOf = name;
            EngineContext.CurrentOrNull?.Meet(WarmUp);
            return copy;
        }
    }
}
