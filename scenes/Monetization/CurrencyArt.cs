/*
 * Ties currency names to icons and serves them wherever a currency is drawn. Icons is the one
 * table behind all of it: Sprites, the shop prefabs bound in InstallBindings and the hunt rewards
 * of GetElement read from it, so a new currency needs only a new entry and its icon.
 */
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>What each currency looks like, as a price and as a reward.</summary>
public sealed class CurrencyArt : IInstaller, IHuntItemPrefabProvider
{
    private static readonly (string Currency, string Icon)[] Icons = [("Money", "coin"), ("Energy", "energy")];

    /// <summary>
    /// When no entry matches, Array.Find returns an empty tuple whose Icon is null. The match is
    /// exact: "Energy" gives "energy", but "energy" gives null.
    /// </summary>
    public static string? IconOf(string currency) => Array.Find(Icons, entry => entry.Currency == currency).Icon;

    public static DefaultCurrencySpriteProvider Sprites() =>
        new([.. Icons.Select(entry => new DefaultCurrencySpriteProvider.SpriteModel(entry.Currency, SpriteOf(entry.Icon)))]);

    public void InstallBindings(Container container)
    {
        var views = from entry in Icons
                    let view = Template.Of(entry.Currency, () => Picture(entry.Icon))
                    select new DefaultShopItemPrefabProvider.PrefabModel(entry.Currency, view);
        container.BindInstance(new DefaultShopItemPrefabProvider([.. views])).AsInterfaces();
        container.BindInstance<IHuntItemPrefabProvider>(this);
    }

    /// <summary>
    /// An unknown id returns null before any node is made. Otherwise the icon goes into a tile of
    /// side 120, the cell size of the hunt popup's grid, and the view joins its parent only once it
    /// is filled.
    /// </summary>
    public BaseHuntRewardView? GetElement(string id, int amount, Node rootTransform)
    {
        if (IconOf(id) is not { } icon) return null;

        var view = RewardPanels.Tile(out var frame, out var number, side: 120).Add(new BaseHuntRewardView());
        frame.AddChild(Picture(icon).Node);
        number.Text = amount.ToString();
        view.InnerInitialize(id);
        view.Node.SetParent(rootTransform);
        return view;
    }

    private static Image Picture(string icon) => new RectNode(icon).Add(new Image(SpriteOf(icon)));

    private static Sprite SpriteOf(string icon) => Sprite.Load($"icons/{icon}");
}
