/*
 * Tampers with the backend's folder and then sends ordinary requests, to see that they still work
 * and that nothing planted is written through or lost. Planted makes the links, pipes and targets
 * and reads modes back, while SmallDisk provides a disk that can be filled. Sign-in comes before
 * planting where the player's id is part of the name, and after it where the users folder itself
 * is replaced. Entries moved out of the way are looked for under the same name with ".bad" added.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Plenvara.Backend;
using Plenvara.Tests.Engine;
using static System.Net.HttpStatusCode;

namespace Plenvara.Tests.Backend;

/// <summary>What the backend writes is its owner's alone, and what is planted in its folder reaches nothing outside it.</summary>
public sealed class StoredFileTests : RunningBackend
{
    private const string Event = """[{"event_name":"Open","user_id":"x","event_time":1,"value":null}]""";

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public async Task The_users_and_the_events_are_the_owner_s_alone_and_so_is_every_folder_the_backend_makes()
    {
        var player = await SignIn();
        Assert.Equal(OK, (await Send("POST", "event", player.Access, Event)).Status);
        // Neither "game" nor "backend" exists yet, so these writes have to create the whole chain
        // of folders, whose modes are then checked as well.
        var embedded = new DiskFiles(Path.Combine(Folder, "game", "backend"));
        embedded.Replace($"users/{player.Id}.json", "{}");
        embedded.Append("events.jsonl", "{}\n");

        // The list is complete, so an extra file left behind fails the test just as a wrong mode
        // does.
        Assert.Equal(
        [
            "600 events.jsonl", "700 game", "700 game/backend", "600 game/backend/events.jsonl", "700 game/backend/users",
            $"600 game/backend/users/{player.Id}.json", "700 users", $"600 users/{player.Id}.json",
        ], Planted.Modes(Folder));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("users/{0}.json.tmp", false)]
    [InlineData("events.jsonl", false)]
    [InlineData("events.jsonl", true)]
    public async Task A_link_planted_under_a_file_s_name_is_replaced_and_its_target_untouched(string name, bool hard)
    {
        var player = await SignIn();
        // The target lies outside Folder, so the base class doesn't clean it up and the finally
        // block must.
        var target = Planted.Target(Path.GetTempPath());
        var path = Path.Combine(Folder, string.Format(null, name, player.Id));
        if (hard) Planted.HardLink(path, target);
        else Planted.Link(path, target);

        try
        {
            Assert.Equal(OK, (await Send("PUT", $"state/zuvek/{player.Id}", player.Access, """{"Music":1}""")).Status);
            Assert.Equal(OK, (await Send("POST", "event", player.Access, Event)).Status);

            Assert.Equal("the test's own file\n", File.ReadAllText(target));
            // An unchanged mode shows that the target wasn't restricted through the link. A count
            // of 1 shows that a hard link planted above is gone from the folder, since it would
            // make the count 2.
            Assert.Equal((Planted.Shared, 1), (File.GetUnixFileMode(target), Planted.Links(target)));
            Assert.Equal("1", (await Send("GET", $"state/zuvek/{player.Id}", player.Access))["Music"]);
            Assert.Contains("\"event_name\":\"Open\"", File.ReadAllText(Path.Combine(Folder, "events.jsonl")));
        }
        finally
        {
            File.Delete(target);
        }
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("users/{0}.json.tmp")]
    [InlineData("events.jsonl")]
    public async Task A_folder_planted_under_a_file_s_name_is_kept_aside_whole_and_the_write_goes_through(string name)
    {
        var player = await SignIn();
        var planted = string.Format(null, name, player.Id);
        var path = Directory.CreateDirectory(Path.Combine(Folder, planted)).FullName;
        // A file inside makes it visible whether the folder was moved aside whole or emptied.
        Edit($"{planted}/kept", "the maintainer's own");

        Assert.Equal(OK, (await Send("PUT", $"state/zuvek/{player.Id}", player.Access, """{"Music":1}""")).Status);
        Assert.Equal(OK, (await Send("POST", "event", player.Access, Event)).Status);

        Assert.Equal("the maintainer's own", File.ReadAllText(Path.Combine(path + ".bad", "kept")));
        Assert.Equal("1", (await Send("GET", $"state/zuvek/{player.Id}", player.Access))["Music"]);
        Assert.Contains("\"event_name\":\"Open\"", File.ReadAllText(Path.Combine(Folder, "events.jsonl")));
    }

    [Needs(Need.SmallDisk)]
    public async Task Events_refused_on_a_full_disk_and_sent_again_once_there_is_room_are_each_one_whole_line()
    {
        // The disk is mounted before sign-in, so that the user and the event log are both stored
        // on it.
        using var disk = SmallDisk.Mount(Folder);
        var player = await SignIn();
        Assert.Equal(OK, await Post(1));
        disk.Fill();

        List<(int Number, HttpStatusCode Status)> refused = [];
        // Posts until three events have been refused. The guard stops the test after number 200 if
        // the disk never fills.
        for (var number = 2; refused.Count < 3; number++)
        {
            Assert.InRange(number, 1, 200);
            if (await Post(number) is var status and not OK) refused.Add((number, status));
        }

        disk.Free();
        // Only refused events are sent again. If 2 and 3 fitted and 4, 5 and 6 were refused, the
        // log must now hold 1 to 6 in that order, each once.
        foreach (var (number, _) in refused) Assert.Equal(OK, await Post(number));

        Assert.All(refused, refusal => Assert.Equal(InternalServerError, refusal.Status));
        var lines = File.ReadAllLines(Path.Combine(Folder, "events.jsonl"));
        // Half a line left by a refused write would run into the next event and break the parsing,
        // and a line written despite a refusal would appear twice.
        Assert.Equal(
            Enumerable.Range(1, refused[^1].Number).Select(number => $"Event {number}"),
            lines.Select(line => JsonNode.Parse(line)!["event_name"]!.ToString()));

        async Task<HttpStatusCode> Post(int number)
        {
            // The padding makes each line longer than 100 characters, so that the remaining space
            // runs out sooner.
            var padding = new string('.', 100);
            var body = $$"""[{"event_name":"Event {{number}}","user_id":"x","event_time":1,"value":"{{padding}}"}]""";
            return (await Send("POST", "event", player.Access, body)).Status;
        }
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public async Task A_link_planted_in_place_of_the_users_folder_is_kept_aside_and_nothing_reaches_its_target()
    {
        var outside = Directory.CreateTempSubdirectory().FullName;
        // The link has to be there before sign-in, which stores the first user.
        Planted.Link(Path.Combine(Folder, "users"), outside);

        try
        {
            var player = await SignIn();
            Assert.Equal(OK, (await Send("PUT", $"state/zuvek/{player.Id}", player.Access, """{"Music":1}""")).Status);

            Assert.Empty(Directory.EnumerateFileSystemEntries(outside));
            Assert.Equal("1", (await Send("GET", $"state/zuvek/{player.Id}", player.Access))["Music"]);
            Assert.Null(new DirectoryInfo(Path.Combine(Folder, "users")).LinkTarget);
            // The link itself was renamed and still points outside, while "users" is now a real
            // folder, which has no link target.
            Assert.Equal(outside, new FileInfo(Path.Combine(Folder, "users.bad")).LinkTarget);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public async Task A_file_in_place_of_the_users_folder_is_kept_aside_and_the_users_are_stored()
    {
        Edit("users", "the maintainer's own");

        var player = await SignIn();
        Assert.Equal(OK, (await Send("PUT", $"state/zuvek/{player.Id}", player.Access, """{"Music":1}""")).Status);

        Assert.Equal("1", (await Send("GET", $"state/zuvek/{player.Id}", player.Access))["Music"]);
        Assert.True(File.Exists(Path.Combine(Folder, $"users/{player.Id}.json")));
        Assert.Equal("the maintainer's own", File.ReadAllText(Path.Combine(Folder, "users.bad")));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public async Task A_pipe_in_place_of_a_user_is_kept_aside_and_no_request_waits_on_it()
    {
        var player = await SignIn();
        var path = Path.Combine(Folder, $"users/{player.Id}.json");
        File.Delete(path);
        // Opening a pipe for reading normally blocks until a writer comes, so a backend that just
        // opened the path would hang. The time limit turns that into a failure.
        Planted.Pipe(path);

        HttpStatusCode status = default;
        var address = $"state/zuvek/{player.Id}";
        await Planted.WithinSeconds(20, async () => status = (await Send("GET", address, player.Access)).Status, path);

        // The user's record was deleted to make way for the pipe, so the token no longer belongs
        // to a known user.
        Assert.Equal(Unauthorized, status);
        Assert.Contains(Problems, problem => problem.Contains($"users/{player.Id}.json") && problem.Contains("not a plain file"));
        Assert.True(File.Exists(path + ".bad"));
        Assert.False(File.Exists(path));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_folder_in_place_of_a_user_is_kept_aside_whole_and_the_device_registers_again(bool isBadTaken)
    {
        var player = await SignIn();
        var path = Path.Combine(Folder, $"users/{player.Id}.json");
        File.Delete(path);
        // CreateDirectory makes the folder in place of the user's file, and its Name is that
        // file's name again, so "kept" lands inside it.
        Edit($"users/{Directory.CreateDirectory(path).Name}/kept", "the maintainer's own");
        if (isBadTaken) Edit($"users/{Directory.CreateDirectory(path + ".bad").Name}/kept", "older");

        // This is the same default device as before. The next check reads the same path, so the
        // device must also get its old id back.
        Assert.Equal(OK, (await Messages(await SignIn())).Status);

        Assert.Equal(Planted.OwnerOnly, File.GetUnixFileMode(path));
        // A taken name is not overwritten: with "x.json.bad" there already, the folder goes to
        // "x.json.2.bad", and the older one keeps its contents.
        var aside = isBadTaken ? path + ".2.bad" : path + ".bad";
        Assert.Equal("the maintainer's own", File.ReadAllText(Path.Combine(aside, "kept")));
        if (isBadTaken) Assert.Equal("older", File.ReadAllText(Path.Combine(path + ".bad", "kept")));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("commands.json", "message/zuvek/{0}", OK, "a link to endless zeros")]
    [InlineData("remote-config.json", "config/current/zuvek/1.0.0/{0}", NotFound, "a link to endless zeros")]
    [InlineData("commands.json", "message/zuvek/{0}", OK, "a folder")]
    [InlineData("remote-config.json", "config/current/zuvek/1.0.0/{0}", NotFound, "a folder")]
    public async Task A_maintainer_s_file_that_is_no_plain_file_counts_as_missing(
        string name, string address, HttpStatusCode status, string planted)
    {
        var player = await SignIn();
        if (planted == "a folder") Directory.CreateDirectory(Path.Combine(Folder, name));
        else Planted.Link(Path.Combine(Folder, name), "/dev/zero");

        var answer = await Send("GET", string.Format(null, address, player.Id), player.Access);

        // Measured on this thread alone, since the other tests allocate meanwhile.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The limit is as high as it can be, so it can't be what keeps the memory low. Reading
        // endless zeros up to it would go far past the 1 MiB allowed below.
        Assert.ThrowsAny<IOException>(() => new DiskFiles(Folder).Read(name, int.MaxValue));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1L << 20);
        Assert.Equal(status, answer.Status);
        Assert.Contains(Problems, problem => problem.Contains(name) && problem.Contains("not a plain file"));
    }
}
