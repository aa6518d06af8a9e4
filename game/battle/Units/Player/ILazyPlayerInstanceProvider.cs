namespace Ostrel.Runtime.Game.Battle;

/// <summary>Hands out the player's unit, and lets those who start early wait for it.</summary>
public interface ILazyPlayerInstanceProvider
{
    ReadOnlyReactiveProperty<bool> HasPlayerRx { get; }

    PlayerUnit PlayerInstance { get; }

    /// <summary>A cancelled wait ends quietly, perhaps with no player.</summary>
    Task WaitForPlayerToBeInstantiated(CancellationToken token);
}
