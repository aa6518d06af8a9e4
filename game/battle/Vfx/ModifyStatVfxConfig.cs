/*
 * Maps a stat to the template of its effect and holds one separate template for health, which the
 * lookup by stat does not cover.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The effects that show a stat or the health going up.</summary>
public sealed class ModifyStatVfxConfig : ICheckedData
{
    public required IReadOnlyList<ModifyStatVfxData> StatsVfx { get; init; }

    public required ITemplate<SkillVfxView> HealthVfx { get; init; }

    /// <summary>
    /// Takes the first entry of the stat, so order decides between duplicates; false means that the
    /// stat has no effect.
    /// </summary>
    public bool TryGetStatVfx(StatType statType, [NotNullWhen(true)] out ITemplate<SkillVfxView>? skillVfxView) =>
        (skillVfxView = StatsVfx.FirstOrDefault(entry => entry.StatType == statType)?.VFXTemplate) is not null;

    /// <summary>
    /// The health template is checked in one list with those of the stats, so a new template
    /// property must be added here too.
    /// </summary>
    public IEnumerable<string> Problems() => BattleDataRules.MustEnd([HealthVfx, .. StatsVfx.Select(entry => entry.VFXTemplate)]);
}

/// <summary>The effect of one stat.</summary>
public sealed class ModifyStatVfxData
{
    public required StatType StatType { get; init; }

    [DataKey("_vfxTemplate")]
    public required ITemplate<SkillVfxView> VFXTemplate { get; init; }
}
