/*
 * Maps a currency to the template of its effect; SkillVfxFactory prepares a pool for each entry
 * and looks templates up here.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The effects that show money coming in.</summary>
public sealed class ModifyCurrencyVfxConfig
{
    public required IReadOnlyList<ModifyCurrencyVfxData> CurrencyVfx { get; init; }

    /// <summary>
    /// The first entry for the currency wins, so a later duplicate is ignored. No entry gives null
    /// and false.
    /// </summary>
    public bool TryGetCurrencyVfx(Currency currency, [NotNullWhen(true)] out ITemplate<SkillVfxView>? skillVfxView) =>
        (skillVfxView = CurrencyVfx.FirstOrDefault(entry => entry.Currency == currency)?.VFXTemplate) is not null;
}

/// <summary>The effect of one currency.</summary>
public sealed class ModifyCurrencyVfxData : ICheckedData
{
    public required Currency Currency { get; init; }

    [DataKey("_vfxTemplate")]
    public required ITemplate<SkillVfxView> VFXTemplate { get; init; }

    /// <summary>
    /// Each entry checks its own template here, whereas the stat effects are checked together by
    /// their config.
    /// </summary>
    public IEnumerable<string> Problems() => BattleDataRules.MustEnd(VFXTemplate);
}
