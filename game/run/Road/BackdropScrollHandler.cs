using Ostrel.Runtime.Game.SessionControllers;

namespace Ostrel.Runtime.Game.Road;

/// <summary>Sets the level's backdrop up behind the street, and moves it with the road.</summary>
public sealed class BackdropScrollHandler(BattleLevelConfigProvider levelConfigProvider, Container container)
    : ILevelObjectsScrollHandler
{
    private StreetBackdrop? _backdrop;

    public void Initialize() =>
        _backdrop = levelConfigProvider.CurrentLevelConfig.LevelEnvironmentConfig.Backdrop.Instantiate(container: container);

    public void UpdateScroll(float scrollDistance, Vector3 scrollVector) => _backdrop?.Scroll(scrollDistance);

    public void Dispose() => _backdrop = null;
}
