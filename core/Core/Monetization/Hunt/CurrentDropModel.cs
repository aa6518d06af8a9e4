namespace Qel.Core;

/// <summary>All that one collection of a hunt brought.</summary>
public sealed record CurrentDropModel(
    string FirstCurrency,
    int FirstCurrencyAmount,
    string SecondCurrency,
    int SecondCurrencyAmount,
    IReadOnlyList<ItemDropSaveModel> DroppedItems);
