namespace Ostrel.Runtime.Game.Conditions;

/// <summary>Any or all of some other conditions, which are not composites themselves.</summary>
public sealed class CompositeConditionData : BaseStaticConditionData
{
    public enum MatchType { Any, All }

    public required MatchType ConditionMatchType { get; init; }

    public required IReadOnlyList<BaseStaticConditionData> ConditionsData { get; init; }

    protected override string GenerateSystemIdAfterDeserialize() =>
        $"composite_{ConditionMatchType}{string.Concat(ConditionsData.Select(inner => "_" + inner.SystemId))}";
}
