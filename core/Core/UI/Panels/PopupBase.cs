namespace Qel.Core;

/// <summary>Marks a panel as a popup.</summary>
public abstract class PopupBase : Panel;
