namespace Qel.Core;

/// <summary>Knows the pictures of currencies.</summary>
public interface ICurrencySpriteProvider
{
    Sprite? GetSprite(string id);
}
