using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>What a ranged enemy fires.</summary>
/// <param name="frontPoint">Its tip, a child of it.</param>
public sealed class Projectile(Node frontPoint) : BaseMonoPoolable
{
    /// <summary>From its origin to its tip, in the world.</summary>
    public Vector3 OffsetMove => Vector3.Transform(frontPoint.LocalPosition, Node.Rotation);
}
