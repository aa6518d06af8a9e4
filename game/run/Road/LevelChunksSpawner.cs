using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Road;

/// <summary>Hands out pieces of road and takes them back.</summary>
public interface ILevelChunksSpawner
{
    ChunkObject SpawnChunk();

    void DespawnChunk(ChunkObject chunkObject);
}

/// <summary>Draws chunks of the level's street at random from the module's pools.</summary>
public sealed class LevelChunksSpawner(BattleLevelConfigProvider levelConfigProvider, MonoPoolsManager monoPoolsManager)
    : ILevelChunksSpawner, IInitializable
{
    private readonly LevelEnvironmentConfig _levelChunksConfig = levelConfigProvider.CurrentLevelConfig.LevelEnvironmentConfig;

    public void Initialize()
    {
        foreach (var template in _levelChunksConfig.LevelChunkObjects) monoPoolsManager.TryPreparePoolForTemplate(template);
    }

    public ChunkObject SpawnChunk() => monoPoolsManager.Spawn(_levelChunksConfig.GetRandomLevelChunkTemplate(), parent: null);

    public void DespawnChunk(ChunkObject chunkObject) => chunkObject.DeSpawn();
}
