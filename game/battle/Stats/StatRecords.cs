namespace Ostrel.Runtime.Game.Stats;

/// <summary>One stat of a unit, as it is held and saved.</summary>
public record struct StatContainerValue(float AbsoluteValue)
{
    public readonly float GetValue() => AbsoluteValue;
}

/// <summary>A change of a unit's stat. The delta may be 0.</summary>
public readonly record struct StatChangeData(StatType Type, float NewValue, float Delta);

/// <summary>A stat upgrade that was bought in the lobby.</summary>
public readonly record struct LobbyStatChangeData(StatType StatType, float OldValue, float NewValue);
