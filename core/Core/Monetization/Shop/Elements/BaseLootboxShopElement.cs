namespace Qel.Core;

/// <summary>A lootbox that is had through a spot, and looks different while that spot is closed.</summary>
public class BaseLootboxShopElement(SpotButtonController button, params BaseLootboxShopElement.ViewModel[] viewModels)
    : Component, IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];

    public string SpotName => button.SpotName;

    public virtual void Initialize(string spotName)
    {
        _subscriptions.Clear();
        button.Initialize(spotName);
        _subscriptions.Add(button.OnSpotCalledComplete.Where(call => call.IsSuccess).Subscribe(_ => OnSpotCalledSuccessfully()));
        _subscriptions.Add(button.IsAbleToUse.Subscribe(ShowViews));
    }

    public void OnSpotCalledSuccessfully() => OnLootboxBought();

    public void Dispose()
    {
        _subscriptions.Clear();
        button.Dispose();
    }

    protected virtual void OnLootboxBought() { }

    private void ShowViews(bool isAbleToBuy)
    {
        foreach (var model in viewModels) model.ViewToActivate.IsActive = model.IsAbleToBuy == isAbleToBuy;
    }

    /// <summary>A part that shows only while the lootbox can be had, or only while it can't.</summary>
    public sealed record ViewModel(bool IsAbleToBuy, Node ViewToActivate);
}
