/*
 * Takes a snapshot of the living player that PlayerUnit.Initialize can later restore. Each saved
 * collection is emptied and refilled in place, so skills or stats that the player no longer has do
 * not linger.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Copies the player's skills, stats and health into the saved run.</summary>
public sealed class PlayerUnitProgressDataWriter(ILazyPlayerInstanceProvider playerInstanceProvider)
    : IPlayerBattleProgressDataWriter
{
    public void WriteToPlayerBattleProgressData(PlayerBattleProgressData progressData)
    {
        // Throws if the player is not spawned yet, before any saved data has been touched.
        var player = playerInstanceProvider.PlayerInstance;
        WriteStacks(player.SkillsContainer.GetActiveSkills(), progressData.ActiveSkills);
        WriteStacks(player.SkillsContainer.GetArchivedSkills(), progressData.ArchivedSkills);
        progressData.IgnoredSkills.Clear();
        progressData.IgnoredSkills.AddRange(player.SkillsContainer.GetIgnoredSkills());

        progressData.PlayerStats.Clear();
        foreach (var (stat, value) in player.StatsContainer.Stats) progressData.PlayerStats.Add(stat, value);
        progressData.PlayerHpAmount = player.Health.CurrentValue;
    }

    private static void WriteStacks(IReadOnlyDictionary<string, SkillContainerData> skills, IDictionary<string, int> saved)
    {
        // Without the clear, Add would throw on an id saved earlier. Only the stack count is kept
        // for each skill.
        saved.Clear();
        foreach (var (id, skill) in skills) saved.Add(id, skill.StacksCount);
    }
}
