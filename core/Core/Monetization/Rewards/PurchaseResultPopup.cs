/*
 * Creates a reward view for each id and amount passed to SetRewards, and sets the texts on
 * Initialize. Construct must come before SetRewards, because with no providers every reward is
 * skipped.
 */
namespace Qel.Core;

/// <summary>Shows the rewards that the player has been given.</summary>
public sealed class PurchaseResultPopup(
    Label headerText, Label buttonText, Node rewardsParent, ITemplate<DefaultPurchaseReward> purchaseRewardPrefab) : Popup
{
    private IReadOnlyList<IShopItemPrefabProvider> _providers = [];

    public string HeaderKey { get; init; } = "purchase_result_popup_header";

    public string ButtonKey { get; init; } = "tap_to_close";

    public void Construct(IReadOnlyList<IShopItemPrefabProvider> providers) => _providers = providers;

    /// <summary>Before the show. A reward that no provider knows is left out.</summary>
    public void SetRewards(IEnumerable<KeyValuePair<string, int>> rewards)
    {
        foreach (var (id, amount) in rewards)
        {
            // The query is lazy, so providers after the first match aren't asked, and their order
            // decides which look wins.
            var view = _providers.Select(provider => provider.GetPrefab(id)).FirstOrDefault(prefab => prefab is not null);
            // Views are added to the parent without clearing it, so a second call appends to the
            // first one's rewards.
            if (view is not null) purchaseRewardPrefab.Instantiate(rewardsParent).Initialize(view, amount);
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        headerText.Text = Localizer.Translate(HeaderKey);
        buttonText.Text = Localizer.Translate(ButtonKey);
    }
}
