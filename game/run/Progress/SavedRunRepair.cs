using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.BattleProgress;

/// <summary>Brings a saved run within what can be played. It may come from a version with other levels or stats.</summary>
internal static class SavedRunRepair
{
    /// <summary>More than any life collects. Each stack is activated anew on resuming.</summary>
    private const int MaxStacks = 1000;

    public static void Apply(BattleProgressProfile profile, IReadOnlyDictionary<StatType, UpgradeData> upgrades, int totalDays)
    {
        // A run that is past the last day would never meet it.
        profile.LastDayNumber = Math.Clamp(profile.LastDayNumber, 1, totalDays);

        var run = profile.PlayerBattleProgressData;
        foreach (var (stat, upgrade) in upgrades)
        {
            if (stat != StatType.Money && !(run.PlayerStats.TryGetValue(stat, out var saved) && IsUsable(stat, saved)))
                run.PlayerStats[stat] = new StatContainerValue(upgrade.CurrentValue);
        }

        // A fight waits for a death that a player without health has already had.
        run.PlayerHpAmount = Math.Max(1, run.PlayerHpAmount);
        run.PlayerMoneyAmount = Math.Max(0, run.PlayerMoneyAmount);
        run.PlayerExpAmount = Math.Max(0, run.PlayerExpAmount);
        foreach (var (id, stacks) in run.ActiveSkills.ToList()) run.ActiveSkills[id] = Math.Min(stacks, MaxStacks);
    }

    private static bool IsUsable(StatType stat, StatContainerValue saved) =>
        float.IsFinite(saved.AbsoluteValue) && saved.AbsoluteValue >= (stat == StatType.MaxHealth ? 1 : 0);
}
