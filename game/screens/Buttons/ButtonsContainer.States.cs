namespace Ostrel.Runtime.UI;

/// <summary>What the button area shows. The calendar stands for both the next day and a fight.</summary>
public enum ButtonsContainerState { None, NextDay, Battle, ResourceAction }

public sealed partial class ButtonsContainer
{
    private ButtonsContainerState _currentState;
    private CompletionSource? _lastChange;

    // A choice can be picked while it is still coming in, so each change waits for the one before it.
    private async Task ChangeState(ButtonsContainerState state, bool isInstant)
    {
        var before = _lastChange;
        var change = _lastChange = new CompletionSource();
        try
        {
            if (before is not null) await before.Task;
            if (_currentState != state) await SwapGroups(_currentState, state, isInstant);
            _currentState = state;
        }
        finally
        {
            change.TrySetResult();
        }
    }

    private async Task SwapGroups(ButtonsContainerState from, ButtonsContainerState to, bool isInstant)
    {
        var isAnimated = !isInstant && from is ButtonsContainerState.NextDay or ButtonsContainerState.ResourceAction;
        if (isAnimated && GroupOf(from) != GroupOf(to)) await GroupOf(from)!.HideAsync();
        SetStateActive(from, false);
        SetStateActive(to, true);
        if (isAnimated && to != ButtonsContainerState.Battle) await GroupOf(to)!.ShowAsync();
    }

    private void SetStateActive(ButtonsContainerState state, bool isActive) => GroupOf(state)?.Node.IsActive = isActive;

    private ButtonsAnimationView? GroupOf(ButtonsContainerState state) => state switch
    {
        ButtonsContainerState.NextDay or ButtonsContainerState.Battle => nextDayButton.AnimationView,
        ButtonsContainerState.ResourceAction => resourceActionButtonsContainer,
        _ => null,
    };
}
