namespace Qel.Sdks;

/// <summary>Stands in for the motor that a desktop lacks.</summary>
public sealed class StillVibration : IVibration
{
    public void Init() { }

    public void Vibrate() { }

    public void VibratePop() { }

    public void VibratePeek() { }

    public void VibrateNope() { }
}
