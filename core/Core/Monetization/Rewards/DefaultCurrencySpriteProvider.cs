/*
 * Looks up a sprite by exact id; the first matching entry wins, and an unlisted id gives null.
 */
namespace Qel.Core;

/// <summary>The pictures of currencies, from a list.</summary>
public sealed class DefaultCurrencySpriteProvider(params DefaultCurrencySpriteProvider.SpriteModel[] sprites)
    : ICurrencySpriteProvider
{
    public Sprite? GetSprite(string id) => Array.Find(sprites, entry => entry.Id == id)?.Sprite;

    public sealed record SpriteModel([CurrencySelector] string Id, Sprite Sprite);
}
