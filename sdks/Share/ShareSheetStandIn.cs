namespace Qel.Sdks;

/// <summary>A desktop has no share sheet, so the text goes to the clipboard.</summary>
public sealed class ShareSheetStandIn : IShareSheet
{
    public void Share(string text) => Clipboard.Text = text;
}
