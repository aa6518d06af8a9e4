using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.UI;

/// <summary>The lobby's figure, with a camera of its own. A drag spins it, and a held finger brakes it.</summary>
public sealed class PlayerStand : Component, IRotationAdapter, IUpdatable, IDisposable
{
    private readonly SerialDisposable _brakeTimer = new();
    private float _addDeceleration;
    private bool _isFirstDrag;

    public required Camera Camera { get; init; }

    public required PlayerCharacterView PlayerCharacterView { get; init; }

    public required PlayerStandAnimationController AnimationController { get; init; }

    public Node? RotationTarget { get; init; }

    /// <summary>The top speed of the spin.</summary>
    public float MaxAcceleration { get; init; } = 1000;

    /// <summary>The speed lost in a second of coasting.</summary>
    public required float NativeDeceleration { get; init; }

    /// <summary>The speed gained in a second of dragging.</summary>
    public required float AccelerationByDrag { get; init; }

    /// <summary>The shorter it is, the harder a held finger brakes.</summary>
    public required float StopRotationTime { get; init; }

    /// <summary>The share of the top speed that a drag starts with.</summary>
    public float StartAccelerationFactor { get; init; } = 0.5f;

    /// <summary>How long a finger rests before it brakes.</summary>
    public float ApplyStopDelay { get; init; } = 0.3f;

    /// <summary>The speed of the spin in degrees a second; positive after a drag to the left.</summary>
    public float Acceleration { get; private set; }

    public void Initialize(RectNode textureRect)
    {
        Camera.Aspect = textureRect.Size.X / textureRect.Size.Y;
        PlayerCharacterView.Initialize();
        AnimationController.PlayIdle();
    }

    public void Dispose() => PlayerCharacterView.Dispose();

    public void OnBeginDrag() => _isFirstDrag = true;

    public void OnDrag(float delta)
    {
        if (delta == 0 || RotationTarget is null) return;

        var speed = Acceleration - Math.Sign(delta) * AccelerationByDrag * Time.Delta;
        if (_isFirstDrag) speed = Math.Max(Math.Abs(speed), StartAccelerationFactor * MaxAcceleration) * (speed < 0 ? -1 : 1);
        Acceleration = Math.Clamp(speed, -MaxAcceleration, MaxAcceleration);
        _brakeTimer.Disposable = null;
        _isFirstDrag = false;
    }

    public void OnPointerDown() => _brakeTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(ApplyStopDelay))
        .Subscribe(_ => _addDeceleration = Acceleration / (StopRotationTime * StopRotationTime));

    public void OnPointerUp()
    {
        _addDeceleration = 0;
        _brakeTimer.Disposable = null;
    }

    public void Update()
    {
        if (RotationTarget is null || Acceleration == 0) return;

        var turn = Euler.Rotation(0, Acceleration * Time.Delta, 0);
        RotationTarget.LocalRotation = Quaternion.Normalize(RotationTarget.LocalRotation * turn);
        var slowing = (Math.Abs(_addDeceleration) + NativeDeceleration) * Time.Delta;
        Acceleration -= Math.Clamp(Acceleration, -slowing, slowing);
    }

    protected override void OnDestroy() => _brakeTimer.Dispose();
}
