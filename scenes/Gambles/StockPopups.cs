/*
 * Builds the winning and the losing popup from one recipe, varying the chart's last three prices,
 * the tone, the mascot, the verdict sound and the popup class. Build lays out the dialog and
 * collects its labels, then makes one clip that draws the chart, clicks along with it and swaps
 * the waiting icon and note for the mascot and the result. The popup component is created last,
 * because its view takes both the labels and that clip.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.UI;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The exchange's two popups. They look alike until the chart, after some dithering, makes up its mind.</summary>
internal static class StockPopups
{
    /// <summary>
    /// Times on the intro clip, which must stay in rising order: the line dithers until 2, runs to
    /// its end by 2.5, and the mascot and the comment have from there to 3.
    /// </summary>
    private const float IntroSeconds = 3;
    private const float DecidesAt = 2;
    private const float EndsAt = 2.5f;

    private static readonly float[] Dithering = [0.5f, 0.6f, 0.43f, 0.56f, 0.38f, 0.63f, 0.46f, 0.57f, 0.5f];

    public static WinStockExchangePopup Win() =>
        Build([0.74f, 0.68f, 0.94f], Tone.Good, "bull", GameplaySounds.MajorLuck, view => new WinStockExchangePopup(view)
        {
            HandleBackButtonClick = BackButtonHandle.Block,
        });

    public static LoseStockExchangePopup Lose() =>
        Build([0.26f, 0.32f, 0.06f], Tone.Bad, "bear", GameplaySounds.BadLuck, view => new LoseStockExchangePopup(view)
        {
            HandleBackButtonClick = BackButtonHandle.Block,
        });

    private static T Build<T>(float[] ending, Tone tone, string beast, GameplaySounds verdict, Func<StockExchangeView, T> create)
        where T : BaseStockExchangePopup
    {
        // Nine dithering prices make eight legs, so the line stays gold up to a reach of 8 and
        // takes the outcome's colour as soon as it passes that.
        var chart = new StockChart([.. Dithering, .. ending], decidesAt: Dithering.Length - 1, tone.Face);
        var dialog = Theme.Dialog("stock_exchange_popup_title",
            body: Theme.Column(12,
                Theme.Plate(Palette.Night, 20).Height(260).With(new RectNode("Chart").Inset(20, 14).With(chart)),
                Theme.Row(12,
                    Theme.Stack(
                        Theme.Icon("stocks", 96).As(out var waiting),
                        Theme.Picture($"popups/{beast}").Sized(170, 132).As(out var mascot)).Sized(170, 132),
                    Theme.Column(0,
                        Theme.Note("stock_exchange_popup_balance", 19).OneLine(),
                        Theme.Row(8, Theme.Icon("coin", 44), Theme.Number(out var amount, 46)),
                        Theme.Number(out var delta, 28).Tinted(tone.Shade).Height(36)).Grow()),
                Theme.Stack(
                    Theme.Note("stock_exchange_popup_waiting", 19).As(out var suspense),
                    Theme.Paragraph(out var result).With(new CanvasGroup()).Expose(out CanvasGroup comment)).Height(56)),
            buttons: [Theme.Button("stock_exchange_popup_continue", Tone.Good, out var next).Width(260).With(new CanvasGroup())]);

        var tick = dialog.Add(Theme.Sound(GameplaySounds.SpinClick));
        // The reach climbs evenly to 8 and then rushes to 11, which is the number of legs between
        // twelve prices. The verdict sounds at 2.2, while the last legs are still being drawn.
        var intro = new Clip(IntroSeconds)
            .Drive(new Channel(reach => chart.Reach = reach, Rest: 0),
                (DecidesAt, Dithering.Length - 1, Ease.Linear), (EndsAt, Dithering.Length - 1 + ending.Length, Ease.InQuad))
            .Scale(waiting, (DecidesAt, 1), (EndsAt, 0, Ease.InBack))
            .Scale(mascot, (0, 0), (EndsAt, 0), (IntroSeconds, 1, Ease.OutBack))
            .Hide(suspense, from: EndsAt)
            .Fade(comment, (0, 0), (EndsAt, 0), (IntroSeconds, 1))
            .Event(DecidesAt + 0.2f, dialog.Add(Theme.Sound(verdict)).InvokeAudio);
        // Clicks as the line arrives at a dithering point: eight of them, from 0.25 to 2 seconds
        // in steps of 0.25. Point 0 is skipped, as the line starts there.
        for (var i = 1; i < Dithering.Length; i++) intro.Event(DecidesAt * i / (Dithering.Length - 1), tick.InvokeAudio);
        chart.RectNode.PlayingOnce(intro);

        // The lookup of the continue button's CanvasGroup relies on the one added to that button
        // in the layout; the "!" only quiets the compiler.
        var popup = dialog.Add(create(new StockExchangeView
        {
            EntryPriceText = amount,
            EventResultText = result,
            EventRewardDeltaText = delta,
            ContinueButtonCanvasGroup = next.Node.Get<CanvasGroup>()!,
            ContinueButtonFadeDuration = 0.25f,
            Animation = intro,
            NumbersIncrementDuration = 0.8f,
            AnimationTimeToStartNumbersIncrement = 0.75f,
        }));
        popup.CloseButtons = [next];
        return popup.PopsUp();
    }
}
