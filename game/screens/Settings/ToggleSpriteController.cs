namespace Ostrel.Runtime.UI;

/// <summary>Shows one picture while a toggle is on, and another while it is off.</summary>
public sealed class ToggleSpriteController(Toggle toggle, Image image, Sprite active, Sprite inactive) : Component
{
    protected override void OnStart() =>
        toggle.Changed.Prepend(toggle.IsOn).Subscribe(isOn => image.Sprite = isOn ? active : inactive).DisposeWith(Node);
}
