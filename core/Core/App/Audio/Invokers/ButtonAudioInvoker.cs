namespace Qel.Core;

/// <summary>Plays its sound at each click of the button on its node.</summary>
public sealed class ButtonAudioInvoker : AudioInvoker
{
    protected override void OnCreate() => Node.Get<Button>()!.Clicked.Subscribe(_ => InvokeAudio()).DisposeWith(Node);
}
