namespace Qel.Core;

/// <summary>Knows what some rewards look like. All that are bound are asked in turn.</summary>
public interface IShopItemPrefabProvider
{
    ITemplate<Component>? GetPrefab(string id);
}
