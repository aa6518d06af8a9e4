/*
 * Checks that a damaged entry moved out of the way gets a name of its own and never replaces one
 * kept earlier. The same rule is tried on four stores, against files, folders, links and pipes
 * that hold the name already, in a race with another writer, and through whole launches of the
 * game. Tests of the stores work in _folder, a temporary folder made for each test case and
 * deleted after it, while the launches use a DiskDataFolder. AsideName spells out the naming rule
 * that the tests expect.
 */
using System.Runtime.Versioning;
using System.Text;
using Plenvara.Backend;

namespace Plenvara.Tests.Engine;

/// <summary>What is set aside stays, whatever was set aside under its name before, on the disk and in memory alike.</summary>
public sealed class SetAsideTests : IDisposable
{
    private const string Name = "profiles/PlayerProgressProfile.json";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Stores =>
        ["the game's disk", "the game's memory", "the backend's disk", "the backend's memory"];

    [Theory]
    [MemberData(nameof(Stores))]
    public void Each_entry_set_aside_under_one_name_takes_the_next_free_one_and_past_a_hundred_the_newest_gives_way(string store)
    {
        // Open gives the four stores one shape, three delegates, so the steps below are the same
        // for each.
        var (write, read, setAside) = Open(store);
        for (var count = 1; count <= 100; count++)
        {
            write(Name, $"damaged {count}");
            // SetAside must free the name each time, and true says that the entry was kept:
            // "damaged 1" goes to .bad, "damaged 2" to .2.bad, and so on up to .100.bad.
            Assert.True(setAside(Name));
        }

        write(Name, "damaged 101");
        // All hundred names are taken, so false tells that this entry was not kept. The reads
        // below show that the older ones are untouched and that the name can be written again.
        Assert.False(setAside(Name));
        write(Name, "saved");

        Assert.Equal("damaged 1", read($"{Name}.bad"));
        Assert.Equal("damaged 2", read($"{Name}.2.bad"));
        Assert.Equal("damaged 100", read($"{Name}.100.bad"));
        Assert.Equal("saved", read(Name));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("a file")]
    [InlineData("a folder")]
    [InlineData("a link to a file outside")]
    [InlineData("a link to nothing")]
    [InlineData("a pipe")]
    public void Whatever_has_the_first_name_already_is_kept_as_it_was(string planted)
    {
        var files = new DiskFileSystem(_folder);
        var path = Path.Combine(_folder, Name);
        var first = path + ".bad";
        // The target is made in each case, though only one links to it, so that the check of its
        // text below holds for all five.
        var target = Planted.Target(Directory.CreateDirectory(Path.Combine(_folder, "outside")).FullName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (planted == "a file") Write(first, "older");
        else if (planted == "a folder") Write(Path.Combine(Directory.CreateDirectory(first).FullName, "kept"), "older");
        else if (planted == "a pipe") Planted.Pipe(first);
        else Planted.Link(first, planted == "a link to nothing" ? Path.Combine(_folder, "nothing") : target);
        // The damaged entry is written after the first name is taken, so setting it aside has to
        // step over whatever lies there and use .2.bad.
        Write(path, "damaged");

        files.SetAside(Name);

        Assert.Equal("damaged", File.ReadAllText(path + ".2.bad"));
        // Path.Exists covers folders as well as files, so nothing of either kind may be left under
        // the name.
        Assert.False(Path.Exists(path));
        Assert.Equal("the test's own file\n", File.ReadAllText(target));
        if (planted == "a file") Assert.Equal("older", File.ReadAllText(first));
        else if (planted == "a folder") Assert.Equal("older", File.ReadAllText(Path.Combine(first, "kept")));
        else if (planted == "a pipe") Assert.Equal(0, new FileInfo(first).Length);
        else Assert.NotNull(new FileInfo(first).LinkTarget);
    }

    [Fact]
    public async Task An_entry_that_another_program_puts_under_the_next_name_meanwhile_is_kept_too()
    {
        var files = new DiskFileSystem(_folder);
        // Which side comes first is up to the scheduler, so the race is run a hundred times, each
        // with a name of its own.
        for (var round = 0; round < 100; round++)
        {
            var name = $"profiles/{round}.json";
            var path = Path.Combine(_folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Write(path, "set aside");
            // Both sides wait at the barrier until the other is there, so that they go for the
            // same name as nearly together as possible.
            using var start = new Barrier(2);
            var other = Task.Run(() =>
            {
                start.SignalAndWait();
                for (var count = 1; ; count++)
                {
                    try
                    {
                        // CreateNew fails when the name exists, so this writer never overwrites
                        // what SetAside put there.
                        using var file = new FileStream(AsideName(path, count), FileMode.CreateNew, FileAccess.Write);
                        file.Write("the other's"u8);
                        return;
                    }
                    catch (IOException) when (Path.Exists(AsideName(path, count)))
                    {
                    }
                }
            });

            start.SignalAndWait();
            files.SetAside(name);
            await other;

            // Either side may win .bad, so the two texts are sorted before they are compared. If
            // one had replaced the other, a file would be missing or a text would occur twice.
            var kept = new[] { 1, 2 }.Select(count => File.ReadAllText(AsideName(path, count))).Order();
            Assert.Equal(["set aside", "the other's"], kept.ToArray());
        }
    }

    [Fact]
    public void A_profile_damaged_in_two_launches_is_kept_from_both()
    {
        using var folder = new DiskDataFolder();
        folder[Name] = "{ the first damage";
        // The first launch is ended at once: starting the game is enough to set the damaged
        // profile aside. The second damage then meets a .bad that is already taken.
        using (HeadlessGame.Start(options: folder.Options())) { }
        folder[Name] = "{ the second damage";

        using var game = HeadlessGame.Start(options: folder.Options());

        Assert.Equal(("{ the first damage", "{ the second damage"), (folder[Name + ".bad"], folder[Name + ".2.bad"]));
        // The profile under its own name is a newly saved one, not the damaged text.
        Assert.Contains("\"CurrentUpgradeSectionIndex\"", folder[Name]);
    }

    [Fact]
    public void A_profile_damaged_with_a_hundred_kept_aside_gives_way_with_one_line_and_every_section_is_saved()
    {
        using var folder = new DiskDataFolder();
        // Takes .bad to .100.bad beforehand, so the launch finds no free name for the damaged
        // profile.
        for (var count = 1; count <= 100; count++) folder[AsideName(Name, count)] = $"kept {count}";
        folder[Name] = "{ damaged again";

        using var game = HeadlessGame.Start(options: folder.Options());

        Assert.All(Enumerable.Range(1, 100), count => Assert.Equal($"kept {count}", folder[AsideName(Name, count)]));
        Assert.False(File.Exists(folder.FullPath(AsideName(Name, 101))));
        Assert.Contains("\"CurrentUpgradeSectionIndex\"", folder[Name]);
        // Giving way is logged once for the whole launch, and no save may fail because of it.
        Assert.Single(game.Log, entry => entry.Message.Contains("a hundred entries are kept aside"));
        Assert.DoesNotContain(game.Log, entry => entry.Message.StartsWith("Can't save"));
    }

    /// <summary>
    /// Read and SetAside work on the store that Write filled, since the delegates of one call share
    /// a single instance.
    /// </summary>
    private (Action<string, string> Write, Func<string, string?> Read, Func<string, bool> SetAside) Open(string store)
    {
        switch (store)
        {
            case "the game's disk":
                var disk = new DiskFileSystem(_folder);
                return ((name, text) => Write(disk, name, text), name => Encoding.UTF8.GetString(disk.Read(name, 1000)),
                    disk.SetAside);
            case "the game's memory":
                var memory = new MemoryFileSystem();
                return ((name, text) => memory[name] = text, name => memory[name], memory.SetAside);
            // Takes both backend stores, which share an interface and differ only in what is
            // created here.
            default:
                IBackendFiles backend = store == "the backend's disk" ? new DiskFiles(_folder) : new MemoryBackendFiles();
                return (backend.Replace, name => backend.Read(name, 1000), backend.SetAside);
        }
    }

    private static void Write(IFileSystem files, string name, string text)
    {
        // The file is closed on return, so that the entry is complete before a test reads it or
        // sets it aside.
        using var file = files.Create(name);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// Writes straight to a path, past the store under test, to plant what a store would find on
    /// the disk.
    /// </summary>
    private static void Write(string path, string text)
    {
        using var writer = new StreamWriter(path);
        writer.Write(text);
    }

    /// <summary>
    /// The first name has no number: count 1 gives name.bad, count 2 gives name.2.bad. Obstacle
    /// builds its names by the same rule, so the two must change together.
    /// </summary>
    private static string AsideName(string path, int count) => count == 1 ? $"{path}.bad" : $"{path}.{count}.bad";
}
