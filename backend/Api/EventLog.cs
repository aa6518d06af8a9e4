using System.Text.Json.Nodes;

namespace Plenvara.Backend;

/// <summary>Appends analytics events to a log, one a line. A full log replaces the previous one, which bounds the two.</summary>
internal sealed class EventLog(IBackendFiles files)
{
    private const string FileName = "events.jsonl";
    private const string PreviousFileName = "events.previous.jsonl";
    private const int MaxFileSize = 1024 * 1024;

    private static readonly JsonSerializerOptions LineFormat = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public Reply Append(User sender, Request request)
    {
        // The sender is the token's user, whatever the event says of itself.
        var events = request.Read<Event?[]>().Select(posted =>
            posted is null ? throw new Refusal(HttpStatusCode.BadRequest) : posted with { UserId = sender.Id });
        var lines = string.Concat(events.Select(ToLine));

        if (files.SizeOf(FileName) + lines.Length > MaxFileSize)
            files.Rename(FileName, PreviousFileName);
        files.Append(FileName, lines);
        return Reply.Ok;
    }

    private static string ToLine(Event posted) => JsonSerializer.Serialize(posted, LineFormat) + "\n";

    private sealed record Event(string EventName, string? UserId, long EventTime, JsonNode? Value);
}
