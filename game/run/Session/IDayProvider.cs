namespace Ostrel.Runtime.Game.Session;

/// <summary>The day that the run has reached, from 1.</summary>
public interface IDayProvider
{
    ReadOnlyReactiveProperty<int> CurrentDayNumber { get; }
}
