/*
 * Gets its inner conditions from the controller, by their data, and subscribes to those not yet
 * met. Each completion runs UpdateCompletedState, which judges the whole list again.
 * DisposeInternal drops the subscriptions and the list but does not dispose the inner conditions.
 */
namespace Ostrel.Runtime.Game.Conditions;

/// <summary>Met when any, or all, of its inner conditions are. Those belong to the controller and outlive it.</summary>
public sealed class CompositeCondition(GameConditionsController gameConditionsController) : BaseCondition<CompositeConditionData>
{
    private readonly List<IReadOnlyCondition> _innerConditions = [];
    private readonly CompositeDisposable _innerConditionsDisposables = [];

    private bool NeedsAll => Data.ConditionMatchType == CompositeConditionData.MatchType.All;

    protected override void Initialize()
    {
        foreach (var data in Data.ConditionsData)
        {
            if (gameConditionsController.GetCondition(data) is not { } inner) continue;

            _innerConditions.Add(inner);
            if (!IsMet(inner))
            {
                var completion = inner.IsCompleted.Where(met => met).Take(1);
                _innerConditionsDisposables.Add(completion.Subscribe(_ => UpdateCompletedState()));
            }
            else if (!NeedsAll)
            {
                IsCompletedInternal.Value = true;
                return;
            }
        }

        UpdateCompletedState();
    }

    protected override void DisposeInternal()
    {
        _innerConditionsDisposables.Dispose();
        _innerConditions.Clear();
    }

    protected override string GetDescription() => "CompositeCondition";

    private static bool IsMet(IReadOnlyCondition condition) => condition.IsCompleted.CurrentValue;

    private void UpdateCompletedState()
    {
        // The counts differ when a condition could not be made or Initialize returned early, and
        // then nothing changes: two found of three never satisfy All. With no data at all, All is
        // met and Any is not.
        if (_innerConditions.Count == Data.ConditionsData.Count)
            IsCompletedInternal.Value = NeedsAll ? _innerConditions.TrueForAll(IsMet) : _innerConditions.Exists(IsMet);
    }
}
