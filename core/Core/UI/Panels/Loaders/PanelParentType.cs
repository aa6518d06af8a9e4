namespace Qel.Core;

/// <summary>The three roots of the system canvas, from the back to the front.</summary>
public enum PanelParentType { Game, System, Overlay }
