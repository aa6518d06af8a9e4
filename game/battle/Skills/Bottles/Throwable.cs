using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>A pooled thing that spins as it flies.</summary>
public sealed class Throwable : BaseMonoPoolable
{
    private Tween? _rotationTween;

    public float FullRotationDuration { get; init; } = 0.5f;

    /// <param name="direction">1 spins anticlockwise and -1 clockwise.</param>
    public void Throw(int direction)
    {
        Node.Rotation = Quaternion.Identity;
        _rotationTween = Node.TweenAngle(direction * 360, FullRotationDuration).SetEase(Ease.Linear).SetLoops(-1);
    }

    protected override void OnDeSpawnedInternal() => _rotationTween?.Kill();
}
