namespace Qel.Core;

/// <summary>A note that the progress could not be saved. It takes no input, so play goes on under it.</summary>
public sealed class SaveFailedPanel(Label title, Label description) : Panel
{
    public string TitleKey { get; init; } = "save_failed_title";

    public string DescriptionKey { get; init; } = "save_failed_description";

    protected override void Initialize()
    {
        base.Initialize();
        title.Text = Localizer.Translate(TitleKey);
        description.Text = Localizer.Translate(DescriptionKey);
    }
}
