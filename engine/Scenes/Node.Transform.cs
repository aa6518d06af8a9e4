namespace Qel.Engine;

// x points right, y up and z away from the camera. A positive angle about z turns anticlockwise.
public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix = Matrix4x4.Identity;
    private bool _isWorldMatrixStale;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The turn about z in degrees, which is all that flat art mostly needs.</summary>
    public float LocalAngle
    {
        get => LocalRotation.ToEuler().Z;
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.WorldToLocal(value) ?? value) - Pose.Offset;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation * Pose.Rotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value * Quaternion.Inverse(Pose.Rotation);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            if (!_isWorldMatrixStale) return _worldMatrix;

            var local = Matrix4x4.CreateScale(LocalScale * Pose.Scale)
                * Matrix4x4.CreateFromQuaternion(LocalRotation * Pose.Rotation);
            local.Translation = LocalPosition + Pose.Offset;
            _isWorldMatrixStale = false;
            return _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    internal Pose Pose { get; set => Change(ref field, value); } = Pose.Rest;

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Lets a node whose place is worked out on demand catch up before it is read.</summary>
    private protected virtual void Settle() { }

    private protected void InvalidateWorldMatrix()
    {
        if (_isWorldMatrixStale) return;
        _isWorldMatrixStale = true;
        foreach (var child in _children) child.InvalidateWorldMatrix();
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidateWorldMatrix();
    }

    private void SetWorldMatrix(Matrix4x4 world)
    {
        Position = world.Translation;
        if (!Matrix4x4.Invert(Parent?.WorldMatrix ?? Matrix4x4.Identity, out var toLocal)) return;
        if (Matrix4x4.Decompose(world * toLocal, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
