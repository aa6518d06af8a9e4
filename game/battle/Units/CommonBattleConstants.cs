namespace Ostrel.Runtime.Game.Battle;

/// <summary>The odds of the damage roll, which are the same for every unit.</summary>
public static class CommonBattleConstants
{
    public const float CRIT_CHANCE = 0.25f;
    public const int CRIT_MULTIPLIER = 2;
    public const float DAMAGE_SPECTER_MIN = 0.9f;
    public const float DAMAGE_SPECTER_MAX = 1.1f;
}
