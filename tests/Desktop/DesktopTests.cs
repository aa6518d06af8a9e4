/*
 * Checks what surrounds the game on the desktop: command line, data folder claim, log file,
 * reaction to failures and the mapping of the pointer into the window. Most tests call these types
 * directly. Two run the built game as a child process, because the exit code and the exact text on
 * standard error can be seen only from outside. Tests that need files share one temporary folder
 * per test, removed in Dispose.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Ostrel.Runtime.Configs;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;
using SkiaSharp;

namespace Plenvara.Tests.Desktop;

public sealed class DesktopTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each line is split at spaces. In "--data --seed 1" the next option must not be taken for the
    /// missing value, and 99999999999 is more than a 32-bit integer holds.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --seed 1", "--data needs a value")]
    [InlineData("--backend localhost:5170", "must start with http")]
    [InlineData("--seed 99999999999", "whole number")]
    public void A_bad_command_line_is_refused_with_its_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void A_command_line_that_stops_the_start_is_told_back_as_one_plain_line()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Plenvara.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { "exec", game, "--\u001b[31mred\nFAKE LINE" }) start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child with more to say than the pipe
        // holds would otherwise block, and the wait with it.
        var told = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(60_000));

        Assert.Equal(1, process.ExitCode);
        // The whole output is compared, so a stack trace or a second line would fail the test too.
        Assert.Equal(@"Unknown option '--\u001b[31mred\nFAKE LINE'. Try --help." + Environment.NewLine, told);
    }

    [Theory]
    [InlineData("held", null)]
    [InlineData("held", ":97")]
    [InlineData("too deep", null)]
    public void A_refused_data_folder_is_the_line_told_even_where_there_is_no_display(string refusal, string? display)
    {
        // The name alone has as many bytes as the longest allowed path, so with the temporary
        // folder before it the path is over the limit.
        var folder = refusal == "too deep" ? Path.Combine(_folder, new string('d', DataFolder.LongestRoot)) : _folder;
        // Held by the test's process while the child asks for the same folder, so the claim has to
        // work between processes. In the other case it is null, which using accepts.
        using var held = refusal == "held" ? DataFolderClaim.Take(folder) : null;
        // The refusal is first provoked here, and its message is what the child must print word
        // for word.
        var told = Assert.Throws<StartupException>(() => DataFolderClaim.Take(folder)).Message;

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { "exec", Path.Combine(AppContext.BaseDirectory, "Plenvara.dll"), "--data", folder })
            start.ArgumentList.Add(argument);
        // Changes the child's environment and not the test's own. If the game looked for a display
        // before claiming the folder, the child would complain of the display instead.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" }) start.Environment.Remove(name);
        if (display is not null) start.Environment["DISPLAY"] = display;

        using var process = Process.Start(start)!;
        var console = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(60_000));

        Assert.Equal(1, process.ExitCode);
        Assert.Equal(told + Environment.NewLine, console);
    }

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time()
    {
        using (DataFolderClaim.Take(_folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderClaim.Take(_folder)).Message);

        // A folder that was let go can be claimed again, so a file left from the first claim must
        // not block the next game.
        DataFolderClaim.Take(_folder).Dispose();
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_the_game_makes_is_its_owner_s_alone_and_one_it_is_given_is_left_as_it_was(bool given)
    {
        const UnixFileMode shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        var folder = Path.Combine(_folder, "data");
        // The mode is set explicitly because the process's umask may take bits from a newly
        // created folder. If not given, the folder doesn't exist yet and Take has to make it.
        if (given) File.SetUnixFileMode(Directory.CreateDirectory(folder).FullName, shared);

        DataFolderClaim.Take(folder).Dispose();

        // The given folder keeps its 755; the one made by the game gets 700.
        Assert.Equal(given ? shared : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(folder));
    }

    [Fact]
    public void The_log_stays_within_two_files_and_keeps_its_newest_lines()
    {
        // The 200 lines come to roughly 7.7 KB, several times what two files of 1000 bytes can
        // hold, so old ones must go. A total of at least 1000 shows that the newest lines are not
        // all that is kept.
        using (var log = new LogFile(_folder, sizeLimit: 1000))
            for (var i = 1; i <= 200; i++) log.Write(new LogEntry(LogLevel.Info, $"line {i}"));

        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 200\n", File.ReadAllText(Path.Combine(_folder, "log.txt")));
    }

    [Fact]
    public void A_running_game_survives_a_failure_unless_it_is_bad_tuning_data()
    {
        using var engine = new HeadlessEngine();
        var watch = new FailureWatch(engine.Context);

        // The task has failed already, so Forget reports it with no engine step in between. The
        // harmless failure comes first, while the watch is still untouched; then the tuning error
        // must both mark the failure and ask to quit.
        Task.FromException(new InvalidOperationException()).Forget();
        Assert.False(watch.HasFailed || engine.Context.IsQuitRequested);

        Task.FromException(new TuningDataException("data/Levels.json", "_days", "must be a number")).Forget();
        Assert.True(watch.HasFailed && engine.Context.IsQuitRequested);
    }

    /// <summary>
    /// The rows fit a screen of 540 by 960 with y upwards, and a pointer given as fractions of the
    /// window with y downwards. In the 1080 by 480 window the picture is 270 wide with 405 on
    /// either side, so 0.375 of 1080 is its left edge, x = 0. In the 270 by 960 window it is 480
    /// high with 240 above, so 0.25 is its top, y = 960.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.25f, 0.25f, 135, 720)]
    [InlineData(1080, 480, 0.375f, 1, 0, 0)]
    [InlineData(270, 960, 1, 0.25f, 540, 960)]
    public void A_pointer_finds_the_screen_in_any_window(int width, int height, float x, float y, float atX, float atY) =>
        Assert.Equal(new Vector2(atX, atY), new Letterbox(new SKSizeI(width, height)).ToScreen(new Vector2(x, y)));
}
