namespace Qel.Engine;

/// <summary>Where a host keeps copied text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The system's clipboard, or one of the game's own under a host that has none.</summary>
public static class Clipboard
{
    public static string Text { get => Holder.Text; set => Holder.Text = value; }

    private static IClipboard Holder => EngineContext.Current.Host.Clipboard ?? EngineContext.Local<OwnClipboard>();

    private sealed class OwnClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
