using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>An icon with a text, for something won.</summary>
[PoolSize(1, 16)]
public sealed class ItemSlot(Image icon, Label label) : BaseMonoPoolable
{
    public void Setup(Sprite? sprite, string text) => (icon.Sprite, label.Text) = (sprite, text);
}
