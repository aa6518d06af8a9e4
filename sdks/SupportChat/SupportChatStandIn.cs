/*
 * Journals support calls and opens a single conversation screen, which shows the user id
 * remembered from the latest Login.
 */
namespace Qel.Sdks;

/// <summary>Notes each call. Its conversation shows the player's id and says that nobody is there.</summary>
public sealed class SupportChatStandIn(SdkJournal journal) : ISupportChat
{
    private const string Sdk = "SupportChat";

    private SupportConversation? _conversation;
    private string? _userId;

    public void Install(string appId, string domain, IReadOnlyDictionary<string, object> configuration) =>
        journal.Record(Sdk, $"{appId}, {domain}, {SdkJournal.Describe(configuration)}");

    public void SetEventsListener(ISupportChatListener listener) => journal.Record(Sdk);

    public void Login(IReadOnlyDictionary<string, string?> userData)
    {
        journal.Record(Sdk, SdkJournal.Describe(userData));
        // A login without this key forgets the earlier id, and the screen then shows a dash.
        _userId = userData.GetValueOrDefault("userId");
    }

    /// <summary>
    /// The call is noted without its token.
    /// </summary>
    public void RegisterPushToken(string token) => journal.Record(Sdk);

    public void ShowConversation()
    {
        journal.Record(Sdk);
        // The screen destroys itself on closing, so a kept reference may be dead. A live one is
        // left as it is, with the id it opened with.
        if (_conversation is { IsDestroyed: false }) return;

        _conversation = Assets.Load<ITemplate<SupportConversation>>(SupportConversation.AssetKey).Instantiate();
        _conversation.ShowPlayerId(_userId);
    }
}
