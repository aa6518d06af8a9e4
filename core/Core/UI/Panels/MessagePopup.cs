/*
 * Translates both texts at each show, not once at creation, so a reused popup asks the localizer
 * again; subclasses supply the message key.
 */
namespace Qel.Core;

/// <summary>A popup of one message and one captioned button.</summary>
public abstract class MessagePopup(Label description, Label caption, string descriptionKey) : Popup
{
    public string DescriptionKey { get; init; } = descriptionKey;

    public string ButtonKey { get; init; } = "ok_button_text";

    protected override void Initialize()
    {
        base.Initialize();
        description.Text = Localizer.Translate(DescriptionKey);
        caption.Text = Localizer.Translate(ButtonKey);
    }
}
