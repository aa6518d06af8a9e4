namespace Ostrel.Runtime.Game.Battle;

/// <summary>Why a unit's health changed.</summary>
public enum HealthChangeType { None = 0, Initialize = 1, ChangedByMaxHealth = 2, ExternalChange = 4, ExternalCriticalChange = 5 }

/// <summary>One change of a unit's health.</summary>
/// <param name="Delta">The change that was asked for: 30 damage on 10 health is -30.</param>
public readonly record struct HealthChangeData(int NewValue, int Delta, HealthChangeType HealthChangeType)
{
    /// <summary>Damage or healing, rather than a new start or a new maximum.</summary>
    public bool IsExternal => HealthChangeType is HealthChangeType.ExternalChange or HealthChangeType.ExternalCriticalChange;
}
