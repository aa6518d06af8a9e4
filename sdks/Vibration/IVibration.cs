namespace Qel.Sdks;

/// <summary>The device's vibration motor.</summary>
public interface IVibration
{
    void Init();

    void Vibrate();

    void VibratePop();

    void VibratePeek();

    void VibrateNope();
}
