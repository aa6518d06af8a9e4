/*
 * Redraws a button's two boxes whenever its state or its tone changes.
 */
namespace Plenvara.Scenes;

/// <summary>Sinks a button's face into its lip while it is held, and greys it while it is not interactable.</summary>
public sealed class ButtonLook : Component
{
    private const float LipHeight = 7;
    private const float Travel = 5;
    private const float Rim = Theme.OutlineWidth / 2;

    private readonly Button _button;
    private readonly Box _body;
    private readonly Box _face;

    public ButtonLook(Button button, Box body, Box face, Tone tone)
    {
        (_button, _body, _face) = (button, body, face);
        // The setter calls Show, which reads the button and both boxes, so those fields must be
        // assigned first.
        Tone = tone;
        button.StateChanged += Show;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    private void Show()
    {
        var tone = _button.Interactable ? Tone : Tone.Off;
        (_body.Color, _face.Color) = (tone.Shade, tone.Face);

        // Held down, the body's top drops by 5 and the lip shrinks from 7 to 2, so Travel must
        // stay below LipHeight.
        var sunk = _button.IsPressed ? Travel : 0;
        _body.RectNode.Inset(top: sunk);
        _face.RectNode.Inset(Rim, Rim, Rim, Rim + LipHeight - sunk);
    }
}
