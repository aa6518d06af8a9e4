namespace Ostrel.Runtime.Game.Road;

/// <summary>Moves one kind of thing with the road. The scroll controller starts and ends it, not the container.</summary>
public interface ILevelObjectsScrollHandler
{
    void Initialize();

    void UpdateScroll(float scrollDistance, Vector3 scrollVector);

    void Dispose();
}
