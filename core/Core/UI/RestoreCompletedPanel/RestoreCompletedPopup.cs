namespace Qel.Core;

/// <summary>Says that earlier purchases are back.</summary>
public sealed class RestoreCompletedPopup(Label description, Label caption)
    : MessagePopup(description, caption, "restore_completed_popup_description");
