namespace Qel.Utilities;

/// <summary>Makes the links of the label on its node clickable. A click beside them does nothing.</summary>
public sealed class HyperlinkOpener : Component, IPointerClickHandler
{
    private readonly Subject<string> _onLinkClicked = new();

    /// <summary>Whether a link's id is an address to open.</summary>
    public bool AlwaysOpenURL { get; set; }

    /// <summary>The id of each link that is clicked.</summary>
    public Observable<string> OnLinkClicked => _onLinkClicked;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Label>()?.LinkAt(pointer.Position) is not { } id) return;

        _onLinkClicked.OnNext(id);
        if (AlwaysOpenURL) Application.OpenUrl(id);
    }
}
