namespace Ostrel.Runtime.Utils.Localization;

/// <summary>Translates one label once, when it is created.</summary>
public sealed class LocalizeText(Label textToLocalize, string localizationKey) : Component
{
    private ILocalizer _localizer = null!;

    public void Construct(ILocalizer localizer) => _localizer = localizer;

    protected override void OnCreate() => textToLocalize.Text = _localizer.Translate(localizationKey);
}
