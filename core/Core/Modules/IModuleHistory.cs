namespace Qel.Core;

/// <summary>Tells of modules as they come and go, each by its container.</summary>
public interface IModuleHistory
{
    event Action<Container>? OnModuleLoaded;

    /// <summary>Raised while the module's scene and container still stand.</summary>
    event Action<Container>? OnModuleUnloaded;

    /// <summary>The camera that draws the frame now.</summary>
    Camera BaseCamera { get; }

    /// <summary>In seconds, for each scene in the order of their first loads.</summary>
    IEnumerable<(string Scene, float AverageLoadingTime)> GetAverageLoadingTime();
}
