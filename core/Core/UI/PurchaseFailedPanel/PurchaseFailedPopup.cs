namespace Qel.Core;

/// <summary>Says that a purchase did not go through.</summary>
public sealed class PurchaseFailedPopup(Label description, Label caption)
    : MessagePopup(description, caption, "purchase_failed_popup_description");
