using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>A wheel of skills, with a free spin and a paid one. The closing messages get the won skills' names.</summary>
public sealed class LuckyWheelEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    /// <summary>The wheel's sectors. Only an offer by rarity is sure to fill them all.</summary>
    public const int SlotsCount = 8;

    [TextKey]
    public required string EndOneSkillDialogTextId { get; init; }

    [TextKey]
    public required string EndTwoSkillsDialogTextId { get; init; }

    public required BaseEventChooseData ExtraSpinCostData { get; init; }

    public required ISelectSkillStrategy SelectSkillStrategy { get; init; }

    public override string EventId => "lucky-wheel-event";

    IEnumerable<string> ICheckedData.Problems()
    {
        var requests = (SelectSkillStrategy as RandomSelectSkillsByRarityStrategy)?.SkillsRequested ?? [];
        if (requests.Any(request => request.SkillsCount < 0) || requests.Sum(request => request.SkillsCount) != SlotsCount)
            yield return $"the wheel needs an offer by rarity of exactly {SlotsCount} skills";
        foreach (var problem in ChoiceRules.Price("the extra spin's price", ExtraSpinCostData)) yield return problem;
    }
}
