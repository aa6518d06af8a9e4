namespace Qel.Core.Facade;

/// <summary>Hides the focus and pause changes that a full-screen ad causes. Quitting is still reported.</summary>
public static class MonoFacadeExt
{
    private static MonoEventType[] PauseAndFocus =>
        [MonoEventType.FocusGain, MonoEventType.FocusLost, MonoEventType.Paused, MonoEventType.Resumed];

    public static void DisablePauseAndFocusEvents(this IMonoFacade facade) => facade.DisableEvents(PauseAndFocus);

    public static void EnablePauseAndFocusEvents(this IMonoFacade facade) => facade.EnableEvents(PauseAndFocus);
}
