using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Conditions;

/// <summary>The description of a condition. Records with the same id share one live condition.</summary>
public interface IConditionData
{
    string SystemId { get; }
}

/// <summary>A yes-or-no state of the game that can be watched.</summary>
public interface IReadOnlyCondition
{
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }

    ReadOnlyReactiveProperty<int> CurrentProgress { get; }

    int TargetProgress { get; }

    string Description { get; }
}

/// <summary>A condition as its controller holds it.</summary>
public interface ICondition : IReadOnlyCondition, IInitializableWithData<IConditionData>, IDisposable
{
    string SystemId { get; }
}
