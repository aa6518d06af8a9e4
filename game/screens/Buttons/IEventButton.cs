namespace Ostrel.Runtime.UI;

/// <summary>A button that the day can wait for. Once disposed it ignores clicks until it is set up again.</summary>
public interface IEventButton : IDisposable
{
    Observable<Unit> OnClick { get; }
}
