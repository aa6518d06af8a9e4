/*
 * Saves one secret through an engine whose files lie in a temporary folder, then reads it back and
 * checks the text and modes of the files left on disk.
 */
namespace Plenvara.Tests.Engine;

public sealed class CredentialStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Secrets_lie_encrypted_in_files_of_their_owner_s_alone()
    {
        using var engine = new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem(_folder) });

        new CredentialStore { ["password"] = "swordfish" }.Save();

        // A new instance reads the secret, so the value can't come from the fields of the one that
        // saved it.
        Assert.Equal("swordfish", new CredentialStore()["password"]);
        var files = Directory.GetFiles(_folder, "*", SearchOption.AllDirectories);
        Assert.Equal(2, files.Length);
        foreach (var file in files)
        {
            Assert.DoesNotContain("swordfish", File.ReadAllText(file));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }
}
