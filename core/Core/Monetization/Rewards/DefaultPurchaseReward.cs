namespace Qel.Core;

/// <summary>One reward and how many of it.</summary>
public sealed class DefaultPurchaseReward(Node elementRoot, Label amountText) : Component
{
    public void Initialize(ITemplate<Component> template, int amount)
    {
        template.Instantiate(elementRoot);
        amountText.Text = amount.ToString();
    }
}
