namespace Qel.Core;

/// <summary>Where a change of the wallet comes from. Without a custom id, analytics report the currency's key.</summary>
public sealed record SourceData(string? SourceType, string? SourceId, string? CustomId, Vector3? Position = null);
