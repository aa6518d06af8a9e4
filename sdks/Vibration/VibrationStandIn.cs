namespace Qel.Sdks;

/// <summary>A desktop has no motor, so this only notes what it was asked for.</summary>
public sealed class VibrationStandIn(SdkJournal journal) : IVibration
{
    private const string Sdk = "Vibration";

    public void Init() => journal.Record(Sdk);

    public void Vibrate() => journal.Record(Sdk);

    public void VibratePop() => journal.Record(Sdk);

    public void VibratePeek() => journal.Record(Sdk);

    public void VibrateNope() => journal.Record(Sdk);
}
