namespace Ostrel.Runtime.Configs;

/// <summary>A choice record as buttons and reward lines show it.</summary>
public sealed record EventChooseDisplayData(
    float AbsoluteValue, float PercentValue, bool IsPercentValue, string TitleKey, Sprite Icon);
