namespace Plenvara.Tests.Engine;

public sealed class DiskFileSystemTests : IDisposable
{
    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode UserOnlyFolder = UserOnly | UnixFileMode.UserExecute;
    private const UnixFileMode SharedFolder = UserOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly string _parent = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_device_id_is_its_owner_s_alone_and_so_is_a_data_folder_the_game_makes(bool userMadeTheFolder)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Path.Combine(_parent, "data");
        if (userMadeTheFolder) File.SetUnixFileMode(Directory.CreateDirectory(folder).FullName, SharedFolder);
        File.SetUnixFileMode(_parent, SharedFolder);

        using (new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem(folder) }))
            Assert.NotEmpty(Device.Id);

        Assert.Equal(userMadeTheFolder ? SharedFolder : UserOnlyFolder, File.GetUnixFileMode(folder));
        Assert.Equal(UserOnly, File.GetUnixFileMode(Path.Combine(folder, "device-id")));
        Assert.Equal(SharedFolder, File.GetUnixFileMode(_parent));
    }
}
