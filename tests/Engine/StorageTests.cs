/*
 * Checks what the engine stores and what links it opens, against a headless engine whose file
 * system lives in memory and can be told to fail. Each test makes its own engine, which the static
 * DataFolder, Preferences, Device and Application calls then act on.
 */
namespace Plenvara.Tests.Engine;

public sealed class StorageTests
{
    [Theory]
    [InlineData(FileOperation.Create)]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.Flush)]
    [InlineData(FileOperation.Move)]
    public void A_failed_write_leaves_the_old_file_and_nothing_else(FileOperation failing)
    {
        using var engine = new HeadlessEngine();
        DataFolder.WriteText("save.json", "old");
        // Only the chosen step fails, so each case breaks the second write at a different point.
        engine.Files.Fails = (operation, _) => operation == failing;

        Assert.Throws<IOException>(() => DataFolder.WriteText("save.json", "new"));

        // A temporary file left behind would show up here as a second path.
        Assert.Equal(["save.json"], engine.Files.Paths);
        Assert.Equal("old", DataFolder.ReadText("save.json"));
    }

    [Fact]
    public void Preferences_and_the_device_id_survive_a_restart_and_broken_files_do_not_stop_it()
    {
        var files = new MemoryFileSystem { ["preferences.json"] = "[1,", ["device-id"] = "?" };
        string id;
        using (new HeadlessEngine(files: files))
        {
            id = Device.Id;
            Preferences.SetFloat("volume", 0.15f);
        }

        // Sharing one file system between two engines, the first already disposed, plays the
        // restart.
        using var again = new HeadlessEngine(files: files);
        Assert.Equal((id, 0.15f), (Device.Id, Preferences.GetFloat("volume")));
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData(null, false)]
    public void Only_web_and_store_links_are_opened(string? link, bool opens)
    {
        using var engine = new HeadlessEngine();
        Application.OpenUrl(link);
        Assert.Equal(opens, engine.OpenedLinks.Count == 1);
    }
}
