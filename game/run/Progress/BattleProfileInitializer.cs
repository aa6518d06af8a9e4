using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.BattleProgress;

/// <summary>
/// Starts a fresh run from the lobby's upgrades, unless one is in progress. It works in its constructor, so it has to be
/// bound before anything that reads the run.
/// </summary>
public sealed class BattleProfileInitializer : IInitializable
{
    public BattleProfileInitializer(
        BattleProgressProfile profile,
        PlayerStatsProvider statsProvider,
        BattleLevelConfigProvider levelProvider,
        ProfileSaverService profileSaver)
    {
        if (profile.IsBattleInProgress)
        {
            SavedRunRepair.Apply(profile, statsProvider.UpgradesCache, levelProvider.CurrentLevelConfig.TotalDaysCount);
            return;
        }

        profile.SetDefaults();
        profile.IsBattleInProgress = true;
        var run = profile.PlayerBattleProgressData;
        var upgrades = statsProvider.UpgradesCache;
        run.PlayerMoneyAmount = (int)upgrades[StatType.Money].CurrentValue;
        run.PlayerHpAmount = (int)upgrades[StatType.MaxHealth].CurrentValue;
        foreach (var (stat, upgrade) in upgrades)
            if (stat != StatType.Money) run.PlayerStats.Add(stat, new StatContainerValue(upgrade.CurrentValue));

        // The lobby has already counted the life as used, so from here on it must be there to resume.
        profileSaver.Save();
    }

    public void Initialize() { }
}
