using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>A signed number with an icon, and perhaps a caption, that floats up from a unit.</summary>
public sealed class IconHintView : BaseMonoPoolable
{
    public required CanvasGroup CanvasGroup { get; init; }

    public required Label HintText { get; init; }

    public required Label IconText { get; init; }

    public required Image HintIcon { get; init; }
}

/// <summary>The kinds of icon hint.</summary>
public sealed class IconHintViewsConfig : BaseHintViewsConfig<IconHintView>;
