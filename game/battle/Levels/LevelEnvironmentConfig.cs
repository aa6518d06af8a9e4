using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Configs;

/// <summary>A level's street: the chunks it is built of, and the objects that events put on it.</summary>
[DataFolder("streets")]
public sealed class LevelEnvironmentConfig
{
    public IReadOnlyList<LevelEventObjectData> LevelEventObjects { get; init; } = [];

    [NotEmpty]
    public required IReadOnlyList<ITemplate<ChunkObject>> LevelChunkObjects { get; init; }

    public required ITemplate<StreetBackdrop> Backdrop { get; init; }

    public ITemplate<EventObject>? GetEventObjectByEventKey(string key) =>
        LevelEventObjects.FirstOrDefault(entry => entry.EventObjectId == key)?.EventObjectTemplate;

    public ITemplate<ChunkObject> GetRandomLevelChunkTemplate() => LevelChunkObjects.SelectRandom();
}

/// <summary>The template that stands for an object key on one street.</summary>
public sealed class LevelEventObjectData
{
    [ConfigKey(typeof(EventObjectKeysConfig))]
    public required string EventObjectId { get; init; }

    public required ITemplate<EventObject> EventObjectTemplate { get; init; }
}

/// <summary>The keys that events and streets may name road objects by.</summary>
public sealed class EventObjectKeysConfig : IKeysProviderConfig
{
    public required IReadOnlyList<string> EventObjectKeys { get; init; }

    public static string GetName(string item) => item;

    public IEnumerable<string> GetKeys() => EventObjectKeys;
}
