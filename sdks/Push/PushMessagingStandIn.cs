namespace Qel.Sdks;

/// <summary>Delivers only what it is handed; nothing pushes to a desktop.</summary>
public sealed class PushMessagingStandIn(SdkJournal journal) : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<IReadOnlyDictionary<string, string>?>? MessageReceived;

    public void EnableTokenRegistrationOnStart() => journal.Record("Push");

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void DeliverMessage(IReadOnlyDictionary<string, string>? data) => MessageReceived?.Invoke(data);
}
