using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.Road;

namespace Ostrel.Runtime.Configs;

/// <summary>The chests that a boss may leave.</summary>
public sealed class BossChestViewConfig
{
    [NotEmpty]
    public required IReadOnlyList<ITemplate<BossChest>> ChestViews { get; init; }

    public ITemplate<BossChest> SelectRandomChest() => ChestViews.SelectRandom();
}
