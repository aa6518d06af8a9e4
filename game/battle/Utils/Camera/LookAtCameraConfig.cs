namespace Ostrel.Runtime.Game.Utils.Camera.Configs;

/// <summary>The rotation at which flat things face the battle's camera.</summary>
public sealed class LookAtCameraConfig
{
    public Quaternion LookAtCameraRotation { get; init; } = Quaternion.Identity;
}
