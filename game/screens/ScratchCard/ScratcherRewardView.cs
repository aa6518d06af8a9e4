using System.Globalization;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>Presents a scratch card's prize. It can't be closed until it has fully appeared.</summary>
public sealed class ScratcherRewardView(Button closeButton, ITemplate<ItemSlot> itemSlotTemplate, Node rewardsRoot)
    : Component, IDisposable
{
    private ItemsViewsConfig _itemsViewsConfig = null!;
    private MonoPoolsManager _poolsManager = null!;
    private ItemSlot? _reward;
    private bool _isShown;

    public Observable<Unit> CloseClicked => closeButton.Clicked.Where(_ => _isShown);

    public void Construct(ItemsViewsConfig itemsViewsConfig, MonoPoolsManager poolsManager)
    {
        (_itemsViewsConfig, _poolsManager) = (itemsViewsConfig, poolsManager);
        poolsManager.TryPreparePoolForTemplate(itemSlotTemplate);
    }

    /// <summary>For the event at the end of the view's show clip.</summary>
    public void OnShow() => _isShown = true;

    /// <summary>Only a currency has something to show.</summary>
    public void Setup(BaseEventChooseData? reward)
    {
        if (reward is not CurrencyChooseEventData money) return;
        if (_itemsViewsConfig.GetCurrencyItemViewData(money.Currency) is not { } view) return;

        _reward = _poolsManager.Spawn(itemSlotTemplate, rewardsRoot);
        _reward.Setup(view.Icon, money.Value.ToString("G7", CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        _isShown = false;
        _reward?.DeSpawn();
        _reward = null;
    }
}
