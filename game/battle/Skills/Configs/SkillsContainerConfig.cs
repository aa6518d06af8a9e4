/*
 * Looks skills up by the id in their data, which Problems checks for repeats.
 */
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The catalogue of all skills.</summary>
public sealed class SkillsContainerConfig : IKeysProviderConfig, ICheckedData
{
    public required IReadOnlyList<SkillConfig> SkillsConfigs { get; init; }

    public IEnumerable<string> GetKeys() => SkillsConfigs.Select(config => config.SkillData.ID);

    /// <summary>
    /// Returns null for an unknown id; the first match wins, so a repeated id would hide the later
    /// skill.
    /// </summary>
    public BaseSkillData? Find(string skillId) =>
        SkillsConfigs.FirstOrDefault(config => config.SkillData.ID == skillId)?.SkillData;

    public IEnumerable<string> Problems() => BattleDataRules.EachOnce(GetKeys());
}
