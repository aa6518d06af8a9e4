using Qel.Sdks;

namespace Qel.Core;

/// <summary>Starts the support chat, logs the player in and routes the chat's push messages.</summary>
[RequireService(typeof(UserConsent))]
[RequireService(typeof(UserInfo))]
public sealed class HelpShiftService(CommonConfig commonConfig, UserInfo userInfo, ISupportChat sdk, IPushMessaging push)
    : Service, IContactUs
{
    public override string LogTag => "HelpShift";

    public void Contact()
    {
        try
        {
            sdk.ShowConversation();
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
        }
    }

    protected override Task InitializeAsync()
    {
        sdk.Install(commonConfig.SupportChatAppId, commonConfig.SupportChatDomain, new Dictionary<string, object>
        {
            ["enableLogging"] = BuildInfo.Type == BuildType.Development,
            ["notificationChannelId"] = "helpshift_custom_pushes_channel",
        });
        sdk.SetEventsListener(new HelpShiftEventsListener());
        sdk.Login(new Dictionary<string, string?> { ["userId"] = userInfo.Id });

        push.TokenReceived += sdk.RegisterPushToken;
        push.MessageReceived += data =>
        {
            if (data?.GetValueOrDefault("origin") == "helpshift") Contact();
        };
        push.EnableTokenRegistrationOnStart();
        return Task.CompletedTask;
    }

    private sealed class HelpShiftEventsListener : ISupportChatListener
    {
        public void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object> eventData) { }

        public void AuthenticationFailedForUser(string reason) { }
    }
}
