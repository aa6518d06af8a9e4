namespace Qel.Core;

/// <summary>
/// How far a loader is with its template. It is Showing from the start of its panel's show until that is hidden.
/// </summary>
public enum PanelLoaderState { Unloaded, Loading, Loaded, Showing }
