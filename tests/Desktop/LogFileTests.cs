/*
 * Entries with escapes and line breaks go through LogFile, and the tests read back both log.txt
 * and the StringWriter that stands for the console. Each log is disposed before its file is read.
 * The first test takes the text through a whole headless game with a backend server, and the last
 * checks the SDK journal, which keeps the same rule in a file of the engine's.
 */
using Plenvara.Backend;
using Plenvara.Desktop;
using Plenvara.Tests.Core;
using Qel.Sdks;

namespace Plenvara.Tests.Desktop;

/// <summary>Whatever an entry holds, it reaches the log file and the console as one line of plain text.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter _console = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_command_id_with_terminal_escapes_and_a_line_break_is_told_as_one_plain_line()
    {
        // The game and the server share this log and can write from different threads, so the
        // console writer is a synchronized one.
        using (var log = new LogFile(_folder, console: TextWriter.Synchronized(_console)))
        using (var game = HeadlessGame.Launch(options: new GameOptions { Host = host => host with { Log = log.Write } }))
        using (var server = StartBackend(game, log))
        using (game.Network.Sockets = new SocketNetwork(Task.FromResult(server.Address)))
        {
            // The escapes here are JSON's, so the id holds a real escape character and line break
            // only once it is parsed. The message is JSON cut short, which makes the command fail
            // and its id get quoted in an error.
            game.Files.Backend.Replace("commands.json", """
                { "global": [{ "uuid": "\u001b[31mgift\nFAKE LINE", "action": "SET_STATE", "message": "{\"Music\":" }] }
                """);
            game.Play();

            // As the desktop does, it quits while its network and its backend still stand.
            game.Dispose();
        }

        // A verbatim string: the backslashes are literal characters, as the log is to write them.
        const string Told = @"Can't apply the SET_STATE command '\u001b[31mgift\nFAKE LINE': ";
        var file = File.ReadAllLines(Path.Combine(_folder, "log.txt"));
        Assert.Single(file, line => line.Contains(" Error: " + Told));
        Assert.StartsWith(Told, Assert.Single(ConsoleLines()));
        Assert.All(file.Concat(ConsoleLines()), line => Assert.DoesNotContain(line, c => char.IsControl(c)));
        Assert.DoesNotContain(file, line => line.StartsWith("FAKE LINE"));
    }

    /// <summary>
    /// U+2028 and U+2029 aren't control characters to char.IsControl, but are escaped too. The last
    /// row shows that backslashes and letters beyond ASCII pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("\u001b[2J\u001b]0;title\u0007red", @"\u001b[2J\u001b]0;title\u0007red")]
    [InlineData("one\r\ntwo\nthree\rfour\tfive", @"one\r\ntwo\nthree\rfour\tfive")]
    [InlineData("\0\u007f\u0085\u009b31m", @"\u0000\u007f\u0085\u009b31m")]
    [InlineData("a\u2028b\u2029c", @"a\u2028b\u2029c")]
    [InlineData(@"[12][ERROR][Профиль]: Не удалось открыть C:\data\ ▲", @"[12][ERROR][Профиль]: Не удалось открыть C:\data\ ▲")]
    public void An_entry_stays_one_line_with_its_control_characters_escaped(string message, string written)
    {
        using (var log = new LogFile(_folder, console: _console))
            log.Write(new LogEntry(LogLevel.Error, message));

        Assert.EndsWith($" Error: {written}", Assert.Single(File.ReadAllLines(Path.Combine(_folder, "log.txt"))));
        Assert.Equal([written], ConsoleLines());
    }

    [Fact]
    public void A_failure_keeps_its_stack_trace_in_the_one_line_of_the_file_and_its_message_on_the_console()
    {
        using (var log = new LogFile(_folder, console: _console))
        {
            // Thrown and not just created, because an exception has a stack trace only once it is
            // thrown.
            try
            {
                throw new InvalidDataException("Bad \u001b[5mthing\nin two lines");
            }
            catch (InvalidDataException failure)
            {
                log.Write(new LogEntry(LogLevel.Error, failure.ToString(), failure));
            }
        }

        var line = Assert.Single(File.ReadAllLines(Path.Combine(_folder, "log.txt")));
        Assert.Contains(@"Bad \u001b[5mthing\nin two lines\n   at Plenvara.Tests.Desktop.LogFileTests.", line);
        // The console's line comes from the exception's message alone, with its line break turned
        // into a space where the file has \n.
        Assert.Equal([$@"Bad \u001b[5mthing in two lines (see {_folder}/log.txt)"], ConsoleLines());
    }

    [Fact]
    public void A_user_id_with_escapes_and_line_breaks_is_one_line_of_the_sdk_journal()
    {
        using var engine = new HeadlessEngine();
        using (var journal = new SdkJournal())
        {
            var attribution = new AttributionStandIn(journal);
            attribution.SetCustomerUserId("\u001b[2Jgift\nAttribution.Start(forged)\r\nVibration.Init()");
            attribution.SetIsDebug(false);
        }

        // Two elements after the split also mean that the journal ends without a line break.
        Assert.Equal(
            [
                @"Attribution.SetCustomerUserId(\u001b[2Jgift\nAttribution.Start(forged)\r\nVibration.Init())",
                "Attribution.SetIsDebug(False)",
            ],
            engine.Files[SdkJournal.FileName].Split('\n'));
    }

    private static BackendServer StartBackend(HeadlessGame game, LogFile log)
    {
        var api = new BackendApi(game.Files.Backend, game.Clock, problem => log.Write(new LogEntry(LogLevel.Error, problem)));
        // Started on the thread pool, so that no continuation needs the thread that blocks here
        // for the result.
        return Task.Run(() => BackendServer.StartAsync(api)).GetAwaiter().GetResult();
    }

    private string[] ConsoleLines() => _console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
