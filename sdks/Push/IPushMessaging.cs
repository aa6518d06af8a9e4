namespace Qel.Sdks;

/// <summary>The SDK that delivers push messages.</summary>
public interface IPushMessaging
{
    event Action<string> TokenReceived;

    /// <summary>Gives a message's data, if it has any.</summary>
    event Action<IReadOnlyDictionary<string, string>?> MessageReceived;

    void EnableTokenRegistrationOnStart();
}
