using Qel.Sdks;

namespace Plenvara.Scenes;

/// <summary>The look of the support stand-in's conversation, on a canvas of its own over the whole game.</summary>
public static class SupportScreen
{
    private const int SortingOrder = 200;

    public static void Register() => Assets.Register(SupportConversation.AssetKey, Template.Of(nameof(SupportScreen), Build));

    private static SupportConversation Build() => new RectNode().With(new Canvas { SortingOrder = SortingOrder }, new Raycaster())
        .With(Theme.Dialog("support_title",
            body: Theme.Column(12,
                Theme.Icon("chat", 96),
                Theme.Paragraph("support_not_connected"),
                Theme.Note("support_player_id"),
                Theme.Heading(out var playerId, 18).OneLine()),
            buttons: [Theme.Button("support_close", Tone.Info, out var close)]))
        .Add(new SupportConversation(playerId, close));
}
