namespace Qel.Core;

/// <summary>The view of one part of a bundle.</summary>
public class BaseBundleViewElement : Component
{
    [PurchaseIdSelector]
    public string? ElementId { get; private set; }

    public virtual void InnerInitialize(string elementId) => ElementId = elementId;
}
