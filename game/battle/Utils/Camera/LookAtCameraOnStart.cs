using Ostrel.Runtime.Game.Utils.Camera.Configs;

namespace Ostrel.Runtime.Game.Utils.Camera;

/// <summary>Turns its node towards the fixed camera, once.</summary>
public sealed class LookAtCameraOnStart(LookAtCameraConfig config) : Component
{
    protected override void OnStart() => Node.Rotation = config.LookAtCameraRotation;
}
