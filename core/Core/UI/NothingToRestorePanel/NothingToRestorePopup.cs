namespace Qel.Core;

/// <summary>Says that the store knows of no earlier purchases.</summary>
public sealed class NothingToRestorePopup(Label description, Label caption)
    : MessagePopup(description, caption, "no_restore_popup_description");
