namespace Qel.Core;

/// <summary>A note that the progress could not be saved. It takes no input, so play goes on under it.</summary>
public sealed class SaveFailedPanel(Label title, Label description) : Panel
{
    public string TitleKey { get; init; } = "save_failed_title";

    /// <summary>For every failure but a full disk. It names no cause, since the game can't tell what the others are.</summary>
    public string DescriptionKey { get; init; } = "save_failed_description";

    public string DiskFullDescriptionKey { get; init; } = "save_failed_disk_full";

    /// <summary>Whether the disk is full, the one cause that the note asks the player to mend. It is set before a show.</summary>
    public bool IsDiskFull { get; set; }

    protected override void Initialize()
    {
        base.Initialize();
        title.Text = Localizer.Translate(TitleKey);
        description.Text = Localizer.Translate(IsDiskFull ? DiskFullDescriptionKey : DescriptionKey);
    }
}
