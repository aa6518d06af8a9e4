/*
 * Bridges the calendar's animation clips and the code that waits for them: a clip event calls a
 * method here, which fires the matching subject. The subjects do not replay, so listeners must
 * subscribe before the event comes.
 */
namespace Ostrel.Runtime.UI;

/// <summary>Turns the events of the calendar's clips into signals.</summary>
public sealed class NextDayButtonAnimationEventsReceiver : Component
{
    public Subject<Unit> CalendarListOpenedRx { get; } = new();
    public Subject<Unit> CalendarLuckOpenedRx { get; } = new();
    public Subject<Unit> IdleRx { get; } = new();
    public Subject<Unit> ScaleRx { get; } = new();

    public void CalendarListOpened() => CalendarListOpenedRx.OnNext(Unit.Default);

    public void CalendarLuckOpened() => CalendarLuckOpenedRx.OnNext(Unit.Default);

    public void Idle() => IdleRx.OnNext(Unit.Default);

    public void Scale() => ScaleRx.OnNext(Unit.Default);
}
