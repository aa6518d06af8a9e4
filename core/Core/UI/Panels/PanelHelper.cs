/*
 * Follows the state of each added loader and keeps the panels that are showing, both by loader and
 * as an ordered, observable list. AddLoader subscribes OnLoaderState, which first drops the
 * loader's former panel and then, if the loader is showing, records the new one. The two
 * collections change together there, so IsAnyPopupShown can read one while observers watch the
 * other. A panel that doesn't need the banner also takes a handle that keeps the banner off until
 * that panel is de-initialised.
 */
namespace Qel.Core;

/// <summary>
/// The registry of panel loaders. It knows which panels show, and keeps the ad banner off those that can't bear it.
/// </summary>
public sealed class PanelHelper(IAdsMediator? adsMediator = null)
{
    private readonly Dictionary<IPanelLoader, IDisposable> _registeredLoaders = [];
    private readonly Dictionary<IPanelLoader, Panel> _registeredPanels = [];
    private readonly ObservableList<Panel> _panels = [];

    /// <summary>In the order they began to show.</summary>
    public IReadOnlyObservableList<Panel> Panels => _panels;

    public static void Log(object message) => Engine.Log.Info(Line(message));

    public static void LogError(object message) => Engine.Log.Error(Line(message));

    public void AddLoader(IPanelLoader loader)
    {
        // Checked before subscribing, since a second subscription would report each state twice
        // and the first one's handle would be lost.
        if (_registeredLoaders.ContainsKey(loader)) throw new InvalidOperationException($"Duplicated panel loader: {loader}");
        _registeredLoaders[loader] = loader.State.Subscribe(state => OnLoaderState(loader, state));
    }

    public void RemoveLoader(IPanelLoader loader)
    {
        if (!_registeredLoaders.Remove(loader, out var subscription))
            throw new InvalidOperationException($"Unexpected panel loader: {loader}");
        subscription.Dispose();
    }

    public bool IsAnyPopupShown(params ReadOnlySpan<Type> exceptions)
    {
        // A popup counts unless the loader's PanelType is itself among the exceptions; a type
        // derived from a listed one is not excepted.
        foreach (var loader in _registeredPanels.Keys)
            if (loader.IsPopup() && !exceptions.Contains(loader.PanelType)) return true;
        return false;
    }

    private static string Line(object message) => $"[{Time.Frame}][Panels]: {message}";

    private void OnLoaderState(IPanelLoader loader, PanelLoaderState state)
    {
        // Runs for each state, so a loader has at most one entry, and a panel that shows again
        // moves to the end of the list.
        if (_registeredPanels.Remove(loader, out var previous)) _panels.Remove(previous);
        if (state != PanelLoaderState.Showing || loader.Panel is not { } panel) return;

        _registeredPanels[loader] = panel;
        // Comes before the panel is added, so observers of Panels hear of it once the banner has
        // been told to go.
        if (!panel.IsBannerRequired && adsMediator is { IsBannerRequired.Value: true }) HideBannerFor(panel, adsMediator);
        _panels.Add(panel);
    }

    private static void HideBannerFor(Panel panel, IAdsMediator ads)
    {
        var handle = ads.TemporaryDisableBanner();
        panel.AddDeInitializer(() =>
        {
            handle.Dispose();
            return Task.CompletedTask;
        });
    }
}
