namespace Ostrel.Runtime.Game.Road;

/// <summary>Passes on the moment of the chest's clip at which it has arrived.</summary>
public sealed class BossChestAnimationEventsReceiver : Component
{
    public Subject<Unit> ChestAppeared { get; } = new();

    public void OnChestAppeared() => ChestAppeared.OnNext(default);
}
