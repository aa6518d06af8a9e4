namespace Qel.Core.Facade;

public enum MonoEventType { FocusLost, FocusGain, Paused, Resumed, AppQuit }

/// <summary>The application's events as one stream. Disabling nests, and a disabled event is dropped, not queued.</summary>
public interface IMonoFacade
{
    Observable<MonoEventType> OnEventFired { get; }

    void DisableEvent(MonoEventType eventType);

    void DisableEvents(params MonoEventType[] events);

    void EnableEvent(MonoEventType eventType);

    void EnableEvents(params MonoEventType[] events);
}
