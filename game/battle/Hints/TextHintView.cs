using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>A word or a number that floats up from a unit.</summary>
public sealed class TextHintView(Label hintText) : BaseMonoPoolable
{
    public Label HintText => hintText;
}

/// <summary>The kinds of text hint.</summary>
public sealed class TextHintViewsConfig : BaseHintViewsConfig<TextHintView>;
