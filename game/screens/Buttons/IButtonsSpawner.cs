using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.UI;

/// <summary>Shows the buttons under the feed and waits for the player's pick.</summary>
public interface IButtonsSpawner
{
    /// <summary>The position of the button that was clicked, or -1 when the wait is cancelled.</summary>
    Task<int> WaitForButtonClicked(CancellationToken token);

    Task ShowNextDayButton(bool instantShow = false);

    Task ShowBattleButton(bool instantChangeButtonState = false);

    /// <summary>Turns the calendar to the day's luck. No button takes clicks afterwards.</summary>
    Task ShowLuckEventButton(EventLuckType eventLuckType, bool instantChangeButtonState = false);

    /// <summary>One button for each choice. They take clicks at once, before the task has ended.</summary>
    Task ShowResourceActionButtons(IReadOnlyList<BaseEventChooseData> resourceActions, bool instantChangeButtonState = false);
}
