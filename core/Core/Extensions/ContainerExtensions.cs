namespace Qel.Core;

/// <summary>Binds a class or an object under all the contracts that the framework's conventions give it.</summary>
public static class ContainerExtensions
{
    /// <summary>One instance, made at the start, known by its interfaces and by each class up to the given parent.</summary>
    public static void BindWithParents<TChild, TParent>(this Container container) where TChild : class
    {
        var binding = container.Bind<TChild>().AsInterfaces().As<TParent>().NonLazy();
        for (var type = typeof(TChild); type is not null && type != typeof(TParent); type = type.BaseType) binding.As(type);
    }

    public static void BindCustomClass<T>(this Container container) where T : class, new() => container.BindCustomClass(new T());

    public static void BindCustomClass<T>(this Container container, T classObject) where T : class =>
        container.BindInjected(classObject).AsInterfacesAndSelf();

    public static void BindCustomClass<T>(this Container container, string id) where T : class, new() =>
        container.BindCustomClass(new T(), id);

    /// <summary>The interfaces answer with and without the id; the class itself only with it.</summary>
    public static void BindCustomClass<T>(this Container container, T classObject, string id) where T : class
    {
        container.BindInjected(classObject).AsInterfaces();
        container.BindInstance(classObject).AsInterfacesAndSelf().WithId(id);
    }

    public static void BindCustomClassWithParent<TChild, TParent>(this Container container, TChild instance)
        where TChild : class, TParent => container.BindInjected(instance).As<TParent>().AsInterfacesAndSelf();

    private static Binding BindInjected<T>(this Container container, T instance) where T : class
    {
        container.QueueForInjection(instance);
        return container.BindInstance(instance);
    }
}
