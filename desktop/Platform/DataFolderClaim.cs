namespace Plenvara.Desktop;

/// <summary>Keeps a data folder to one running game. The system lets go of the lock however the process ends.</summary>
public static class DataFolderClaim
{
    // What a held lock is reported as on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        // Too deep a folder would start, and then fail every save for a name too long.
        if (!DataFolder.HoldsItsFiles(folder))
            throw new StartupException(
                $"Can't write to the data folder {folder}: its path is too long for the files kept in it.");

        FileStream? held = null;
        try
        {
            DiskFileSystem.CreateRoot(folder);
            held = DiskFileSystem.Lock(Path.Combine(folder, "lock"));

            // An old lock file opens even in a folder that takes no new files, which every save needs.
            DiskFileSystem.CreateNew(Path.Combine(folder, "lock.tmp"), FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            held?.Dispose();
            throw new StartupException(InUseCodes.Contains(exception.HResult)
                ? $"Plenvara is already running on the data folder {folder}."
                : $"Can't write to the data folder {folder}: {exception.Message}");
        }
    }
}
