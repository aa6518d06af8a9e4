/*
 * Holds a condition's data, id, description and completion flag. The public Initialize checks the
 * type of the data, fills these in and hands over to the kind's own Initialize, which may complete
 * the condition at once or later. Dispose ends the flag before the kind releases what it holds.
 */
namespace Ostrel.Runtime.Game.Conditions;

/// <summary>What every kind of condition shares. A kind completes by setting <see cref="IsCompletedInternal"/>.</summary>
public abstract class BaseCondition<TData> : ICondition where TData : class, IConditionData
{
    public string SystemId { get; private set; } = "";

    public string Description { get; private set; } = "NONE";

    public ReadOnlyReactiveProperty<bool> IsCompleted => IsCompletedInternal;

    public virtual ReadOnlyReactiveProperty<int> CurrentProgress => new ReactiveProperty<int>();

    public virtual int TargetProgress => 0;

    protected TData Data { get; private set; } = null!;

    protected ReactiveProperty<bool> IsCompletedInternal { get; } = new();

    public void Initialize(IConditionData data)
    {
        if (data is not TData ownData)
        {
            Log.Error($"Game condition incorrect data type! Expected TData, got {data.GetType().Name}!");
            return;
        }

        SystemId = data.SystemId;
        Data = ownData;
        // Data must be set by now, since GetDescription and the kind's Initialize may read it.
        Description = GetDescription();
        Initialize();
    }

    public void Dispose()
    {
        IsCompletedInternal.Dispose();
        DisposeInternal();
    }

    protected abstract void Initialize();

    protected abstract void DisposeInternal();

    protected abstract string GetDescription();
}
