using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>What each currency looks like, as a price and as a reward.</summary>
public sealed class CurrencyArt : IInstaller
{
    private static readonly (string Currency, string Icon)[] Icons = [("Money", "coin")];

    public static string IconOf(string currency) => Icons.First(entry => entry.Currency == currency).Icon;

    public static DefaultCurrencySpriteProvider Sprites() =>
        new([.. Icons.Select(entry => new DefaultCurrencySpriteProvider.SpriteModel(entry.Currency, SpriteOf(entry.Icon)))]);

    public void InstallBindings(Container container)
    {
        var views = from entry in Icons
                    let view = Template.Of(entry.Currency, () => new RectNode().Add(new Image(SpriteOf(entry.Icon))))
                    select new DefaultShopItemPrefabProvider.PrefabModel(entry.Currency, view);
        container.BindInstance(new DefaultShopItemPrefabProvider([.. views])).AsInterfaces();
    }

    private static Sprite SpriteOf(string icon) => Sprite.Load($"icons/{icon}");
}
