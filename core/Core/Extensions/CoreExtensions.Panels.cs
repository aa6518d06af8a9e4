/*
 * Binds panels through loaders, and ends subscriptions when a panel hides. The TryBindPanel
 * overloads check their source, wrap it in a loader and pass that to the BindPanel that takes a
 * loader; the other BindPanel overloads call them and throw where they return false. Rebind swaps
 * a loader in a container that is already running, so it also does the injection and
 * initialization itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Qel.Core;

// A loader answers to its interfaces; with an id, also to the same interfaces under that id.
public static partial class CoreExtensions
{
    public static IPanelLoader<T> BindPanel<T>(this Container container, IPanelLoader<T> loader, string? id = null)
        where T : Panel
    {
        // Queued once, although the same object may be bound twice below.
        container.QueueForInjection(loader);
        // Uses the loader's runtime type, so the interfaces of the concrete class are bound too,
        // not just IPanelLoader.
        container.BindInstance(loader.GetType(), loader).AsInterfaces();
        if (id is not null) container.BindInstance(loader.GetType(), loader).AsInterfaces().WithId(id);
        return loader;
    }

    public static bool TryBindPanel<T>(this Container container, T? panel, string? id = null, PanelOptions options = default)
        where T : Panel
    {
        // The pattern turns away null as well as a destroyed panel, and nothing is bound in either
        // case.
        if (panel is not { IsDestroyed: false }) return false;
        container.BindPanel(new PanelLoaderFromScene<T>(panel, options), id);
        return true;
    }

    public static bool TryBindPanel<T>(this Container container, AssetReference? panelRef,
        PanelParentType root = PanelParentType.Game, string? id = null, PanelOptions options = default) where T : Panel
    {
        // A null reference and an empty one both count as not set, so an optional panel can be
        // left out without an exception.
        if (!IsSet(panelRef)) return false;
        container.BindPanel(new PanelLoaderFromAssets<T>(panelRef, root, options), id);
        return true;
    }

    public static bool TryBindPanel<T>(this Container container, AssetReference? panelRef,
        Node root, string? id = null, PanelOptions options = default) where T : Panel
    {
        if (!IsSet(panelRef)) return false;
        container.BindPanel(new PanelLoaderFromAssets<T>(panelRef, root, options), id);
        return true;
    }

    /// <summary>
    /// For panels that must be there: a null or destroyed one throws an ArgumentException.
    /// </summary>
    public static void BindPanel<T>(this Container container, T? panel, string? id = null, PanelOptions options = default)
        where T : Panel => RequireBound(container.TryBindPanel(panel, id, options), nameof(panel));

    public static void BindPanel<T>(this Container container, AssetReference? panelRef,
        PanelParentType root = PanelParentType.Game, string? id = null, PanelOptions options = default)
        where T : Panel => RequireBound(container.TryBindPanel<T>(panelRef, root, id, options), nameof(panelRef));

    public static void BindPanel<T>(this Container container, AssetReference? panelRef,
        Node root, string? id = null, PanelOptions options = default)
        where T : Panel => RequireBound(container.TryBindPanel<T>(panelRef, root, id, options), nameof(panelRef));

    /// <summary>Replaces the loader under an id in a running container, and disposes of the old one.</summary>
    public static void Rebind<T>(this Container container, string id, IPanelLoader<T> loader) where T : Panel
    {
        // BindPanel below binds the new loader without the id as well as with it, so the plain
        // contract is cleared first.
        container.Unbind(typeof(IPanelLoader<T>));
        // Goes through the new loader's interfaces and picks those that already have a binding
        // under the id.
        foreach (var contract in loader.GetType().GetInterfaces().Where(contract => container.HasBinding(contract, id)))
        {
            // Has to come before the Unbind, because the old loader is found through this very
            // contract.
            if (contract == typeof(IDisposable)) container.Resolve<IDisposable>(id).Dispose();
            container.Unbind(contract, id);
        }

        container.BindPanel(loader, id);
        // Injection comes before Initialize, so that the loader has its dependencies by then. The
        // loader must implement IInitializable, or the cast throws after the old one is already
        // gone.
        container.Inject(loader);
        ((IInitializable)loader).Initialize();
    }

    /// <summary>Completes as soon as the panel starts to hide, and at once if it is hidden.</summary>
    [OverloadResolutionPriority(1)] // Subjects and reactive properties are disposables too.
    public static Observable<T> TakeUntilHide<T>(this Observable<T> source, Panel panel)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(panel);
        return source.TakeUntil(panel.State.Where(state => state.IsHiddenOrHiding()));
    }

    /// <summary>Disposes of it when the panel next becomes hidden.</summary>
    public static void TakeUntilHide(this IDisposable disposable, Panel panel)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        ArgumentNullException.ThrowIfNull(panel);
        // Skip(1) passes over the current state, so a call on a hidden panel waits for the next
        // time it hides. It waits for Hide itself, whereas the overload above already ends when
        // hiding starts. Take(1) ends the subscription after the first hit.
        panel.State.Skip(1).Where(state => state == Panel.PanelState.Hide).Take(1).Subscribe(_ => disposable.Dispose());
    }

    /// <summary>
    /// The attribute tells the compiler that the reference isn't null after a true result, so
    /// callers can pass it on without a check.
    /// </summary>
    private static bool IsSet([NotNullWhen(true)] AssetReference? panelRef) => panelRef is { IsEmpty: false };

    private static void RequireBound(bool isBound, string source)
    {
        if (!isBound) throw new ArgumentException($"Invalid {source} can't be used as IPanelLoader");
    }
}
