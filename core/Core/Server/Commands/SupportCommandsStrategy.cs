using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Fetches the pending admin commands, and reports those that were carried out.</summary>
public sealed class SupportCommandsStrategy(ServerContext context) : BearerStrategy(context)
{
    public override string EndPoint => "message/";

    protected override ServerAddressType AddressType => ServerAddressType.State;

    protected override string UnderAddress => $"{EndPoint}{CommonConfig.ServerProjectName}/";

    /// <summary>Null on any failure.</summary>
    public async Task<AdminCommandsWrapper?> GetServerMessages() =>
        (await TrySendAuthorized(() => Client.GetAsync(UserSegment, Decode))).Value;

    public Task SendSuccessfullyCompletedCommands(CommandsExecutionResults executionResults) =>
        TrySendAuthorized(() => Client.SendAsync(HttpMethod.Post, UserSegment, JsonBody(executionResults)));

    // An empty body, or a bare null, reads as no object at all: that is no reply to this request.
    private static AdminCommandsWrapper Decode(string body)
    {
        var reply = JsonConvert.DeserializeObject<AdminCommandsWrapper>(body)
            ?? throw new JsonSerializationException("The reply holds no commands.");
        reply.GlobalCommands.RemoveAll(command => command is null);
        reply.PersonalCommands.RemoveAll(command => command is null);
        return reply;
    }
}
