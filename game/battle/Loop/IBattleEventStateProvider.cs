namespace Ostrel.Runtime.Game.Battle;

/// <summary>What screens may know of the running battle.</summary>
public interface IBattleEventStateProvider
{
    ReadOnlyReactiveProperty<bool> IsBattleInProgress { get; }

    /// <summary>Counts from 1.</summary>
    ReadOnlyReactiveProperty<int> CurrentRoundNumber { get; }

    int MaxRoundsCount { get; }
}
