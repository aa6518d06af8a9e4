namespace Qel.Core;

/// <summary>Plays its sound each time the toggle on its node is switched on.</summary>
public sealed class ToggleAudioInvoker : AudioInvoker
{
    protected override void OnCreate() =>
        Node.Get<Toggle>()!.Changed.Where(isOn => isOn).Subscribe(_ => InvokeAudio()).DisposeWith(Node);
}
