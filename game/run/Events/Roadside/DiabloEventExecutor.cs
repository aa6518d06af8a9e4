/*
 * Offers a price and a reward in a popup of its own, without the road's buttons. Only Ok signs the
 * contract; any other answer is a refusal, which applies nothing. Both ways then wait for the
 * popup to hide and for a closing message, during which input is blocked.
 */
using System.Globalization;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.Utils.Extensions;
using Qel.Utilities;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The devil: a contract that trades a share of a stat for money.</summary>
public sealed class DiabloEventExecutor(
    IPanelLoader<DiabloPopup> diabloPopupLoader, ItemsViewsConfig itemsViewsConfig, ILocalizer localizer)
    : BaseInWorldObjectEventExecutor<DiabloEventConfig>
{
    protected override async Task<EventResult> WaitForEventResult()
    {
        var popup = await diabloPopupLoader.LoadPanel();
        popup.Setup(EventData.Price, EventData.Reward);
        var isSigned = await popup.ShowAndWaitForResult() == Popup.Result.Ok;
        if (Token.IsCancellationRequested) return EventResult.Canceled;

        // Price and reward go in one call, so the contract is handed over as a whole.
        if (isSigned) GameResourceEventsExecutor.Execute([EventData.Price, EventData.Reward]);
        await popup.WaitForState(Panel.PanelState.Hide);

        using var block = InputUtility.DisableUiInput();
        await (isSigned ? AnnounceRewardAsync() : DialogSpawner.SpawnSmallMessageAsync(EventData.EndDialogTextRefuseId, Token));
        return Token.IsCancellationRequested ? EventResult.Canceled : EventResult.ContinueLevel;
    }

    private Task AnnounceRewardAsync()
    {
        // Without display data the text gets no argument, but the reward itself is still passed to
        // the message.
        object[] arguments = EventData.Reward.TryGetDisplayData(itemsViewsConfig, out var shown)
            ? [GetFormattedText(shown.AbsoluteValue, shown.PercentValue, shown.IsPercentValue, shown.TitleKey)]
            : [];
        return DialogSpawner.SpawnSmallMessageAsync(EventData.EndDialogTextAcceptId, Token, [EventData.Reward], arguments);
    }

    private string GetFormattedText(float absoluteValue, float percentValue, bool isValuePercent, string titleKey)
    {
        // A share of 0.25 becomes "25%", and the cast drops the rest, so 0.125 gives "12%". An
        // absolute 1.5 stays "1.5", with up to seven decimals and a point in every language.
        var value = isValuePercent ? (int)(percentValue * 100) : absoluteValue;
        var unit = isValuePercent ? "%" : "";
        return $"{value.ToString("0.#######", CultureInfo.InvariantCulture)}{unit} {GetTitleString(titleKey)}";
    }

    // Titles end in a blank for the reward lines, where the amount follows them.
    private string GetTitleString(string titleKey) => localizer.Translate(titleKey).TrimEnd();
}
