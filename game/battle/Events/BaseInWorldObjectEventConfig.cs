using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Configs;

/// <summary>A day that is played at an object on the road.</summary>
public abstract class BaseInWorldObjectEventConfig : BaseEventConfig
{
    [ConfigKey(typeof(EventObjectKeysConfig))]
    public required string EventObjectId { get; init; }

    /// <summary>How far behind the road's centre the object's near face lies.</summary>
    public float RoadOffset { get; init; }

    public bool IsSprint { get; init; }
}
