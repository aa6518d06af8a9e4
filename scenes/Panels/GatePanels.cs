/*
 * Builds the consent and update dialogs and registers their builder methods under the framework's
 * references. Both go through OverTheSky, which clears the dialog's scrim and then adds the popup
 * motion, so it has to come after the panel component is in place.
 */
using Qel.Core;
using Qel.Utilities;
using R3;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The look of the two questions that can hold up the start: consent, and the demand for an update.</summary>
public static class GatePanels
{
    public static void Register()
    {
        var references = new CorePanelsInstaller();
        references.Gdpr.Register(Consent);
        references.UpdateMe.Register(Update);
    }

    private static GdprPanel Consent()
    {
        // The title, description and button caption get no text here; their labels are handed to
        // GdprPanel instead, which is why the frame and caption are exposed.
        var panel = Theme.Dialog(default,
                body: Theme.Column(12, Theme.Picture("brand/emblem").Sized(190), Theme.Paragraph(out var description)),
                buttons: [Theme.Button(default(Words), Tone.Good, out var accept).Expose(out Label caption)])
            .Expose(out DialogFrame frame)
            .Add(new GdprPanel
            {
                Title = frame.Title,
                Description = description,
                Play = caption,
                LinksStyle = RichTextProps.Underline,
                LinksColor = Tone.Info.Shade,
                HandleBackButtonClick = BackButtonHandle.Hide,
            });
        // Subscribed only now because the handler needs the finished panel.
        accept.Clicked.Subscribe(_ => panel.Accept());
        return panel.OverTheSky();
    }

    private static UpdateMePanel Update() => Theme.Dialog("update_title",
            body: Theme.Column(12, Theme.Icon("download", 110), Theme.Paragraph("update_description")),
            buttons: [Theme.Button("update_store", Tone.Good, out var store)])
        .Add(new UpdateMePanel { CloseButtons = [store], HandleBackButtonClick = BackButtonHandle.Hide })
        .OverTheSky();

    // Both stand on the consent background, where there is no game to dim.
    private static T OverTheSky<T>(this T panel) where T : Panel
    {
        // Requires a panel built by Theme.Dialog: with no DialogFrame on its node this line
        // throws.
        panel.Node.Get<DialogFrame>()!.Scrim.Color = Color.Clear;
        return panel.PopsUp();
    }
}
