/*
 * Translates the engine's callbacks into one stream of event types. Each callback goes through
 * Fire, which checks the disabled counts before it publishes.
 */
namespace Qel.Core.Facade;

/// <summary>Hears focus, pause and quit from the engine and passes them on to services.</summary>
public sealed class MonoFacade : Component, IMonoFacade
{
    private readonly Subject<MonoEventType> _onEventFired = new();
    /// <summary>
    /// Holds how many disables are outstanding for each event. An enabled event has no entry, so a
    /// stored count is at least 1.
    /// </summary>
    private readonly Dictionary<MonoEventType, int> _disabledEvents = [];

    public Observable<MonoEventType> OnEventFired => _onEventFired;

    public void DisableEvent(MonoEventType eventType) =>
        _disabledEvents[eventType] = _disabledEvents.GetValueOrDefault(eventType) + 1;

    public void DisableEvents(params MonoEventType[] events) => Array.ForEach(events, DisableEvent);

    public void EnableEvent(MonoEventType eventType)
    {
        // Two disables need two enables: the count goes from 2 to 1, then the entry disappears.
        // Enabling an event that isn't disabled changes nothing, so no credit builds up.
        if (_disabledEvents.Remove(eventType, out var count) && count > 1) _disabledEvents[eventType] = count - 1;
    }

    public void EnableEvents(params MonoEventType[] events) => Array.ForEach(events, EnableEvent);

    protected override void OnFocusChanged(bool focused) => Fire(focused ? MonoEventType.FocusGain : MonoEventType.FocusLost);

    protected override void OnPauseChanged(bool paused) => Fire(paused ? MonoEventType.Paused : MonoEventType.Resumed);

    protected override void OnQuit() => Fire(MonoEventType.AppQuit);

    private void Fire(MonoEventType eventType)
    {
        if (!_disabledEvents.ContainsKey(eventType)) _onEventFired.OnNext(eventType);
    }
}
