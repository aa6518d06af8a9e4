namespace Qel.Core;

/// <summary>A panel loader as the registry sees it.</summary>
public interface IPanelLoader
{
    Panel? Panel { get; }

    Type PanelType { get; }

    ReadOnlyReactiveProperty<PanelLoaderState> State { get; }

    PanelOptions Options { get; }
}

/// <summary>Owns the one instance of a panel. Load it, then show it; the loader removes it when it has been hidden.</summary>
public interface IPanelLoader<TPanel> : IPanelLoader where TPanel : Panel
{
    new TPanel? Panel { get; }

    /// <summary>The bytes still to be fetched before the panel can load.</summary>
    Task<long> GetDownloadSize();

    void PreloadPanel();

    Task<TPanel> LoadPanel();

    Task<TPanel> LoadPanel(Node? parent);

    Task<TPanel> LoadPanel(PanelParentType parentType);

    void SetDefaultParent(Node? parent);

    void SetDefaultParent(PanelParentType parent);
}
