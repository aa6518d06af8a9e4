/*
 * Looks up a view template by exact id, first match first, and returns null for an unlisted id
 * without instantiating anything.
 */
namespace Qel.Core;

/// <summary>The views of rewards, from a list.</summary>
public sealed class DefaultShopItemPrefabProvider(params DefaultShopItemPrefabProvider.PrefabModel[] prefabs)
    : IShopItemPrefabProvider
{
    public ITemplate<Component>? GetPrefab(string id) => Array.Find(prefabs, entry => entry.Id == id)?.Prefab;

    public sealed record PrefabModel([PurchaseIdSelector] string Id, ITemplate<Component> Prefab);
}
