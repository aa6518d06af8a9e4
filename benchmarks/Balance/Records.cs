namespace Plenvara.Benchmarks;

/// <summary>One life: how far it got and what it was worth.</summary>
/// <param name="Level">From 1.</param>
/// <param name="PaysForUpgrade">Whether the savings then cover an upgrade; null when none is left to buy.</param>
internal sealed record Life(int Level, int Day, bool IsWon, bool? PaysForUpgrade, int Upgrades, double Minutes);

/// <summary>One fight, from its first round to the end of the pause after its last blow.</summary>
internal sealed record Fight(int Level, int Day, bool IsBoss, double Seconds, bool HitRoundLimit);
