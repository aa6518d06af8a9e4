namespace Plenvara.Scenes;

/// <summary>The sorting orders of a fight. The fighters themselves are sorted by depth, below all of these.</summary>
internal static class FightOrder
{
    public const int HealthBars = 10;
    public const int Missiles = 20;
    public const int Effects = 30;
    public const int Hints = 40;
}
