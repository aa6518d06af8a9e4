using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.UI;

/// <summary>The face of a choice for one kind of record.</summary>
public abstract class BaseEventSpecificButton : Component, IEventButton
{
    public required Button Button { get; init; }

    public IReadOnlyList<ButtonSkinsSettings> Skins { get; init; } = [];

    public Observable<Unit> OnClick => Button.Clicked;

    protected ILocalizer Localizer { get; private set; } = null!;

    public void Construct(ILocalizer localizer) => Localizer = localizer;

    public abstract bool CanHandleData(BaseEventChooseData eventData);

    public abstract void SetupButton(BaseEventChooseData eventData);

    public void SetButtonInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    /// <summary>None, or a skin that the button does not know, leaves it as it was.</summary>
    public void ApplySkin(ButtonSkins buttonSkin)
    {
        if (buttonSkin != ButtonSkins.None) Skins.FirstOrDefault(settings => settings.Skin == buttonSkin)?.Apply();
    }

    public void Dispose() { }

    protected string TranslateOrBlank(string textId) => textId == "" ? "" : Localizer.Translate(textId);
}

/// <summary>A look that a button knows, and how its template puts it on.</summary>
public sealed record ButtonSkinsSettings(ButtonSkins Skin, Action Apply);
