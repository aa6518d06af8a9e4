namespace Qel.Core;

/// <summary>A provider of remote configuration. It delivers sections of the same classes and names as the live ones.</summary>
public interface IRemoteConfig
{
    void SubscribeToConfigsUpdate(Action<IReadOnlyList<ConfigSection>> handler);

    void UnsubscribeToConfigsUpdate(Action<IReadOnlyList<ConfigSection>> handler);
}
