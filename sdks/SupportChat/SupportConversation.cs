using R3;

namespace Qel.Sdks;

/// <summary>The stand-in's one screen. It lies over the game and takes the back key for itself.</summary>
public sealed class SupportConversation(Label playerId, Button close) : Component
{
    public const string AssetKey = "SupportConversation";

    public void ShowPlayerId(string? id) => playerId.Text = string.IsNullOrEmpty(id) ? "–" : id;

    protected override void OnCreate()
    {
        close.Clicked.Subscribe(_ => Node.Destroy()).DisposeWith(Node);
        Keyboard.Capture(KeyCode.Escape, onRelease: Node.Destroy).DisposeWith(Node);
    }
}
