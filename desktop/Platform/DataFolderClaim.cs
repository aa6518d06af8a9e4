using Plenvara.Backend;

namespace Plenvara.Desktop;

/// <summary>Keeps a data folder to one running game, and from any backend. The system lets go however the process ends.</summary>
public static class DataFolderClaim
{
    /// <param name="isOwn">Whether the game chose the folder, which is then closed to others too, as when it made it.</param>
    public static IDisposable Take(string folder, bool isOwn = false)
    {
        // Too deep a folder would start, and then fail every save for a name too long.
        if (!DataFolder.HoldsItsFiles(folder))
            throw new StartupException(
                $"Can't write to the data folder {folder}: its path is too long for the files kept in it.");

        IDisposable? held = null;
        try
        {
            held = FolderClaim.Take(folder, closesItself: isOwn)
                ?? throw new StartupException($"Plenvara or a backend is already running on the data folder {folder}.");

            // An old lock file opens even in a folder that takes no new files, which every save needs.
            DiskFileSystem.CreateNew(Path.Combine(folder, "lock.tmp"), FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            held?.Dispose();
            throw new StartupException($"Can't write to the data folder {folder}: {exception.Message}");
        }
    }
}
