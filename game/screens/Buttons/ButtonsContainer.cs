/*
 * Acts as the buttons spawner for the run's services. Showing the calendar or a row of choices
 * drops the old buttons and lists the new ones in _activeButtons; WaitForButtonClicked turns the
 * first click on a listed button into its index and drops them all. The buttons must be listed
 * before the wait begins, so the calendar's task has to end first.
 */
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.UI;

/// <summary>The area under the feed, which holds either the calendar or a row of choices.</summary>
public sealed partial class ButtonsContainer(NextDayButton nextDayButton, ButtonsAnimationView resourceActionButtonsContainer,
    IReadOnlyList<ResourceActionButton> resourceActionButtons) : Component, IButtonsSpawner, IDisposable
{
    private readonly List<IEventButton> _activeButtons = [];
    private ILazyLevelReferencesProvider _lazyLevelReferencesProvider = null!;

    public void Construct(ILazyLevelReferencesProvider lazyLevelReferencesProvider) =>
        _lazyLevelReferencesProvider = lazyLevelReferencesProvider;

    public void Initialize()
    {
        nextDayButton.Initialize();
        // Both groups go off to match the None that _currentState starts with.
        SetStateActive(ButtonsContainerState.NextDay, false);
        SetStateActive(ButtonsContainerState.ResourceAction, false);
        _lazyLevelReferencesProvider.ButtonsSpawner = this;
    }

    public void Dispose()
    {
        DeactivateButtons();
        // Choices that are not listed at the moment are disposed here as well.
        foreach (var button in resourceActionButtons) button.Dispose();
    }

    public async Task<int> WaitForButtonClicked(CancellationToken token)
    {
        var pick = new CompletionSource<int>();
        // The index is the place in _activeButtons, which is filled in the order of the choices;
        // the calendar alone gives 0.
        var clicks = _activeButtons.Select((button, index) => button.OnClick.Select(_ => index)).Merge();
        using var subscription = clicks.Subscribe(index => pick.TrySetResult(index));
        // Cancellation comes back as a flag instead of an exception, so the buttons are dropped in
        // that case too.
        var (isCanceled, picked) = await pick.WaitAsync(token).SuppressCancellation();
        DeactivateButtons();
        return isCanceled ? -1 : picked;
    }

    public Task ShowNextDayButton(bool instantShow = false) =>
        ShowCalendar(ButtonsContainerState.NextDay, instantShow, nextDayButton.ShowNextDayButton);

    public Task ShowBattleButton(bool instantChangeButtonState = false) =>
        ShowCalendar(ButtonsContainerState.Battle, instantChangeButtonState, nextDayButton.ShowFightButton);

    public Task ShowLuckEventButton(EventLuckType eventLuckType, bool instantChangeButtonState = false)
    {
        // The group is not changed here, so the calendar has to be up already.
        DeactivateButtons();
        return nextDayButton.ShowLuckEventButton(eventLuckType, instantChangeButtonState);
    }

    public Task ShowResourceActionButtons(
        IReadOnlyList<BaseEventChooseData> resourceActions, bool instantChangeButtonState = false)
    {
        if (resourceActions.Count > resourceActionButtons.Count) return Task.CompletedTask;

        // Two choices for three buttons leave the third off.
        foreach (var button in resourceActionButtons) button.Node.IsActive = false;
        // Has to come before the setup below, which it would otherwise undo.
        DeactivateButtons();
        foreach (var (button, action) in resourceActionButtons.Zip(resourceActions))
        {
            button.Node.IsActive = true;
            button.SetupButton(action);
            _activeButtons.Add(button);
        }

        return ChangeState(ButtonsContainerState.ResourceAction, instantChangeButtonState);
    }

    private async Task ShowCalendar(ButtonsContainerState state, bool isInstant, Func<bool, Task> showLook)
    {
        DeactivateButtons();
        await ChangeState(state, isInstant);
        // The look comes before the subscription, because the calendar decides by its look whether
        // to start the hint timer.
        await showLook(isInstant);
        nextDayButton.SubscribeOnClick();
        _activeButtons.Add(nextDayButton);
    }

    private void DeactivateButtons()
    {
        foreach (var button in _activeButtons) button.Dispose();
        _activeButtons.Clear();
    }
}
