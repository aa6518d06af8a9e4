/*
 * Runs one choice by handing its record to a specific button that can show it. SetupButton hides
 * all faces, then shows the usual one or a fallback, and sends the clicks of the faces, or the
 * success of an ad, into one subject behind OnClick. Set it up before subscribing: until then
 * OnClick is a stream that never fires.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Rewards;

namespace Ostrel.Runtime.UI;

/// <summary>One choice. What cannot be afforded shows its fallback, such as an ad, or else is greyed out.</summary>
public sealed class ResourceActionButton(
    IReadOnlyList<BaseEventSpecificButton> eventButtons, IReadOnlyList<BaseButtonFallbackView> fallbackViews)
    : Component, IEventButton
{
    private readonly CompositeDisposable _buttonDisposables = [];
    private GameResourceEventsExecutor _resourceEventsExecutor = null!;
    private Subject<Unit>? _clickedSubject;

    /// <summary>Good from one setup until the next <see cref="Dispose"/>.</summary>
    public Observable<Unit> OnClick => _clickedSubject ?? Observable.Never<Unit>();

    public void Construct(GameResourceEventsExecutor resourceEventsExecutor) => _resourceEventsExecutor = resourceEventsExecutor;

    /// <summary>May be called again to refresh the button; its subscribers stay.</summary>
    public void SetupButton(BaseEventChooseData data)
    {
        foreach (var button in eventButtons) button.Node.IsActive = false;
        foreach (var view in fallbackViews) view.Disable();

        var clicked = _clickedSubject ??= new Subject<Unit>();
        // Without this, one click would arrive twice after a refresh. Clear leaves the collection
        // usable, while disposing it would end each later subscription at once.
        _buttonDisposables.Clear();
        eventButtons.Select(button => button.OnClick).Merge().Subscribe(clicked.OnNext).AddTo(_buttonDisposables);

        if (_resourceEventsExecutor.CanExecute(data)) SetupButtonDefaultState(data);
        else ExecuteFallbackStrategy(data, clicked);
    }

    public void Dispose()
    {
        _buttonDisposables.Clear();
        foreach (var button in eventButtons) button.Dispose();
        // Listeners get no completion signal. The next SetupButton makes a new subject, so they
        // have to subscribe again.
        _clickedSubject?.Dispose(callOnCompleted: false);
        _clickedSubject = null;
    }

    public bool TryGetFallbackView<T>([NotNullWhen(true)] out T? fallbackView) where T : BaseButtonFallbackView =>
        (fallbackView = fallbackViews.OfType<T>().FirstOrDefault()) is not null;

    private BaseEventSpecificButton? SetupButtonDefaultState(BaseEventChooseData data)
    {
        // The order of the list decides when several faces accept the record.
        if (eventButtons.FirstOrDefault(button => button.CanHandleData(data)) is not { } shown) return null;

        // Filled before it is activated, so old content does not show. Interactable is set again
        // because an earlier setup may have greyed the button out.
        shown.SetupButton(data);
        shown.Node.IsActive = true;
        shown.SetButtonInteractable(true);
        return shown;
    }

    private void ExecuteFallbackStrategy(BaseEventChooseData data, Subject<Unit> clicked)
    {
        // The ad's success goes through the same subject as a click, and its subscriptions end at
        // the next setup or Dispose.
        if (data.FallbackStrategy is not ShowRewardAdFallbackStrategy ad)
            SetupButtonDefaultState(data)?.SetButtonInteractable(false);
        else if (TryGetFallbackView(out ShowRewardAdFallbackView? view)) view.Execute(ad, _buttonDisposables, clicked);
    }
}
