namespace Qel.Sdks;

/// <summary>The SDK through which a player writes to support.</summary>
public interface ISupportChat
{
    void Install(string appId, string domain, IReadOnlyDictionary<string, object> configuration);

    void SetEventsListener(ISupportChatListener listener);

    void Login(IReadOnlyDictionary<string, string?> userData);

    void RegisterPushToken(string token);

    void ShowConversation();
}

/// <summary>Hears what happens in the support chat.</summary>
public interface ISupportChatListener
{
    void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object> eventData);

    void AuthenticationFailedForUser(string reason);
}
