/*
 * Describes a bargain on the road and holds both sides to a fixed form, stricter than the shared
 * ChoiceRules.
 */
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>The devil's deal: a reward for a price.</summary>
public sealed class DiabloEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string EndDialogTextAcceptId { get; init; }

    [TextKey]
    public required string EndDialogTextRefuseId { get; init; }

    public required BaseEventChooseData Price { get; init; }

    public required BaseEventChooseData Reward { get; init; }

    public override string EventId => "diablo-event";

    IEnumerable<string> ICheckedData.Problems()
    {
        // The pattern must match as a whole, so another kind of record fails as well. A value of
        // -0.3 passes; -1 and 0 are both shut out.
        if (Price is not StatChooseEventData { StatType: StatType.MaxHealth, IsValuePercent: true, Value: > -1 and < 0 })
            yield return "the contract speaks of a fraction of MaxHealth, which must lie between -1 and 0";
        // A percentage fails here even when it is a gain.
        if (Reward is not CurrencyChooseEventData { IsValuePercent: false, Value: >= 1 })
            yield return "the reward must be a gain of money";
    }
}
