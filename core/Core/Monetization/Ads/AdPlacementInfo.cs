namespace Qel.Core;

/// <summary>Where an ad is asked for and for what, with how many ads its cycle asks for and how many have been watched.</summary>
public readonly record struct AdPlacementInfo(string? Origin, string? Item, int Demand, int Progress);
