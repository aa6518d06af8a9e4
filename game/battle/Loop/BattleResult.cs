namespace Ostrel.Runtime.Game.Battle;

/// <summary>How a battle ended, as the player sees it.</summary>
public enum BattleResult { None, Win, Lose }
