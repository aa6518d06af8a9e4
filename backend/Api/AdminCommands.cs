/*
 * Offers a player the commands on a maintainer's file that the user's record doesn't list as done,
 * and adds to that record those the game reports done. Both paths read the file afresh, so an edit
 * shows at the next request. Progress lives in the user's two lists of uuids, not in the file.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Plenvara.Backend;

/// <summary>Serves the commands that a maintainer has put on file, each until the player's game reports it done.</summary>
internal sealed class AdminCommands(JsonFiles files, UserStore users, TimeProvider time)
{
    private const string FileName = "commands.json";

    public Reply Pending(User user)
    {
        var (global, personal) = CommandsFor(user);
        return Reply.Json(new
        {
            globalMessages = Undone(global, user.DoneGlobalCommands),
            directAdminMessages = Undone(personal, user.DonePersonalCommands),
            // The game reads the zone from the last six characters, so UTC is "+00:00" and never "Z".
            time = time.GetLocalNow().ToString("o", CultureInfo.InvariantCulture),
        });
    }

    public Reply Complete(User user, Request request)
    {
        var report = request.Read<Report>();
        var (global, personal) = CommandsFor(user);
        users.Save(user with
        {
            DoneGlobalCommands = [.. user.DoneGlobalCommands.Union(Known(report.Global, global))],
            DonePersonalCommands = [.. user.DonePersonalCommands.Union(Known(report.Personal, personal))],
        });
        return Reply.Ok;
    }

    private (Command[] Global, Command[] Personal) CommandsFor(User user)
    {
        var file = files.ReadEdited<CommandFile>(FileName);
        return (Listed(file?.Global), Listed(file?.Personal?.GetValueOrDefault(user.Id)));

        static Command[] Listed(Command?[]? commands) => [.. commands?.OfType<Command>() ?? []];
    }

    /// <summary>
    /// ToString gives a JSON string without its quotes and an object as its JSON text, so the game
    /// gets text either way.
    /// </summary>
    private static IEnumerable<object> Undone(Command[] commands, IReadOnlyList<string> done) =>
        from command in commands
        where !done.Contains(command.Uuid)
        select new { uuid = command.Uuid, action = command.Action, message = command.Message.ToString() };

    /// <summary>
    /// Keeps uuids that are not on file out of the user's record. With a and b on file, a report of
    /// a, a, x yields just a.
    /// </summary>
    private static IEnumerable<string> Known(string[] reported, Command[] commands) =>
        reported.Intersect(commands.Select(command => command.Uuid));

    private sealed record CommandFile(Command?[]? Global = null, Dictionary<string, Command?[]?>? Personal = null);

    /// <summary>
    /// Strict parsing requires all three values, so one command without a uuid makes the whole file
    /// count as missing.
    /// </summary>
    private sealed record Command(string Uuid, string Action, JsonElement Message);

    private sealed record Report(
        [property: JsonPropertyName("globalMessages")] string[] Global,
        [property: JsonPropertyName("directAdminMessages")] string[] Personal);
}
