namespace Qel.Core;

/// <summary>Items that a hunt has dropped, and the drop table they came from.</summary>
public sealed record ItemDropSaveModel(string SourceConfigName, string ItemId, int Amount);
