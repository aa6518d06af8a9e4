/*
 * Keys a unit's stats, the configured defaults and the lobby's upgrades.
 */
namespace Ostrel.Runtime.Game.Stats;

/// <summary>
/// The order matters: a section's check sorts its stats by this order and expects MaxHealth, Power,
/// Money.
/// </summary>
public enum StatType { None, MaxHealth, Power, Money, CriticalHitChance, CriticalHitDamage }
