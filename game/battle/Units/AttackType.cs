namespace Ostrel.Runtime.Game.Battle;

/// <summary>How a blow reaches its target.</summary>
public enum AttackType { None, Melee, Ranged, Throw }
