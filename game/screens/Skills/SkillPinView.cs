using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>A skill's icon on the colours of its rarity.</summary>
[PoolSize(8, 32)]
public sealed class SkillPinView(Image picture, Graphic outerBg, Graphic innerBg) : BaseMonoPoolable
{
    public void Setup(Sprite icon, Color outerBgColor, Color innerBgColor) =>
        (picture.Sprite, outerBg.Color, innerBg.Color) = (icon, outerBgColor, innerBgColor);
}
