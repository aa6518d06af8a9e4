namespace Qel.Core;

/// <summary>The player's answer to the consent question.</summary>
public enum GdprState { NotAsked, Applied, Declined }
