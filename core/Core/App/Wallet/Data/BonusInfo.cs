namespace Qel.Core;

/// <summary>One record as analytics see it: the quantity has no sign.</summary>
public sealed record BonusInfo(string BonusName, int Quantity, int FinalBalance);
