using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Road;

/// <summary>What an event puts on the road. The scroll returns it to its pool once it has passed.</summary>
[PoolSize(1, 2)]
public class EventObject : ChunkObject;
