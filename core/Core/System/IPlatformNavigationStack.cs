namespace Qel.Core;

/// <summary>Hands each release of the back key to the most recent subscriber, and to no other.</summary>
public interface IPlatformNavigationStack : IDisposable
{
    IDisposable Subscribe(Action<KeyCode> callback);
}
