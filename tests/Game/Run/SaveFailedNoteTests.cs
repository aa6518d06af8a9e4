/*
 * Starts a headless game whose save is bound to fail and checks the words of the note the player
 * then sees, in English and in Russian. One test blocks a single file, the other fills a small
 * mounted disk or makes it read-only. Both pass the folder and the language in through Host, break
 * the saving only once the game is up, and leave the rest to AssertNote, which brings about the
 * save itself.
 */
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Game;

/// <summary>
/// What the note of a failed save tells the player: to free up some space when the disk is full, and no cause otherwise. The
/// full and the read-only disks are small ones of their own, which only root can mount.
/// </summary>
public sealed class SaveFailedNoteTests : IDisposable
{
    private const string AsksForSpace = "Free up some space and we'll keep trying.";
    private const string NamesNoCause = "lost when the game closes. We'll keep trying.";
    private const string AsksForSpaceInRussian = "Освободите место, а мы попробуем ещё раз.";
    private const string NamesNoCauseInRussian = "когда игра закроется. Мы попробуем ещё раз.";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("en", NamesNoCause)]
    [InlineData("ru", NamesNoCauseInRussian)]
    public void A_profile_that_can_t_be_written_is_no_full_disk(string language, string note)
    {
        using var folder = new DiskDataFolder();
        using var game = HeadlessGame.Start(options: folder.Options() with { Host = host => Host(host, folder.Files, language) });

        Obstacle.Put(folder.FullPath("profiles/Common.json.tmp"));

        AssertNote(game, note);
    }

    [Needs(Need.SmallDisk)]
    [InlineData("en", "full", AsksForSpace)]
    [InlineData("ru", "full", AsksForSpaceInRussian)]
    [InlineData("en", "read-only", NamesNoCause)]
    [InlineData("ru", "read-only", NamesNoCauseInRussian)]
    public void The_note_asks_for_space_only_when_the_disk_is_full(string language, string disk, string note)
    {
        // Disposal runs backwards: the game goes first, then the disk, and the test class deletes
        // the folder last.
        using var small = SmallDisk.Mount(_folder);
        var options = new GameOptions { Files = new(), Host = host => Host(host, new DiskFileSystem(_folder), language) };
        using var game = HeadlessGame.Start(options: options);
        // With no errors up to here, the one found later must come from the disk being broken
        // below.
        Assert.Empty(game.Errors);

        if (disk == "full") small.Fill();
        else small.MakeReadOnly();

        AssertNote(game, note);
    }

    private static EngineHost Host(EngineHost host, IFileSystem files, string language) =>
        host with { Files = files, SystemLanguage = language };

    private static void AssertNote(HeadlessGame game, string note)
    {
        // Losing focus is what sets off the save, as nothing else here asks for one; the second
        // after focus returns gives the note time to appear.
        game.Context.SetFocused(false);
        game.Step();
        game.Context.SetFocused(true);
        game.Run(1);

        Assert.Contains(game.Errors, error => error.EndsWith("Can't save profile. See details below"));
        // The title may be in either language, since the ending checked below settles which one it
        // is.
        Assert.True(game.Sees("Saving failed") || game.Sees("Не удалось сохранить"), "No note");
        Assert.Contains(game.Texts, text => text.EndsWith(note, StringComparison.Ordinal));
        Assert.Empty(game.TextFaults);
    }
}
