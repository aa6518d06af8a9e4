namespace Qel.Core;

/// <summary>The view of one reward of a hunt.</summary>
public class BaseHuntRewardView : Component
{
    [PurchaseIdSelector]
    public string? ElementId { get; private set; }

    public virtual void InnerInitialize(string elementId) => ElementId = elementId;
}
