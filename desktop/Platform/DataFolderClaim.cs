using Plenvara.Backend;

namespace Plenvara.Desktop;

/// <summary>Keeps a data folder to one running game, and from any backend. The system lets go however the process ends.</summary>
public sealed class DataFolderClaim : IDisposable
{
    private readonly IDisposable _held;
    private readonly string _lock;
    private readonly List<string> _made;

    private DataFolderClaim(IDisposable held, string folder, List<string> made) =>
        (_held, _lock, _made) = (held, Path.Combine(folder, "lock"), made);

    /// <param name="isOwn">Whether the game chose the folder, which is then closed to others too, as when it made it.</param>
    public static DataFolderClaim Take(string folder, bool isOwn = false)
    {
        // Too deep a folder would start, and then fail every save for a name too long.
        if (!DataFolder.HoldsItsFiles(folder))
            throw new StartupException(
                $"Can't write to the data folder {folder}: its path is too long for the files kept in it.");

        var made = Missing(Path.GetFullPath(folder));
        IDisposable? held = null;
        try
        {
            held = FolderClaim.Take(folder, closesItself: isOwn)
                ?? throw new StartupException($"Plenvara or a backend is already running on the data folder {folder}.");

            // An old lock file opens even in a folder that takes no new files, which every save needs.
            DiskFileSystem.CreateNew(Path.Combine(folder, "lock.tmp"), FileOptions.DeleteOnClose).Dispose();
            return new DataFolderClaim(held, folder, made);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            held?.Dispose();
            throw new StartupException($"Can't write to the data folder {folder}: {exception.Message}");
        }
    }

    /// <summary>
    /// Starts what comes next; should that refuse the start, the claim is let go of, and the folders it made for it are taken
    /// away again, so that a start refused leaves nothing behind.
    /// </summary>
    public T UnlessRefused<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (StartupException)
        {
            Withdraw();
            throw;
        }
    }

    public void Dispose() => _held.Dispose();

    private void Withdraw()
    {
        Dispose();
        if (_made.Count == 0) return;
        try
        {
            File.Delete(_lock);
            foreach (var folder in _made) Directory.Delete(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Something else came to be there meanwhile, and stays with what holds it.
        }
    }

    /// <summary>The folders of a path that are not there yet, the deepest first.</summary>
    private static List<string> Missing(string folder)
    {
        List<string> missing = [];
        for (var each = folder; !string.IsNullOrEmpty(each) && !Directory.Exists(each) && !File.Exists(each);)
        {
            missing.Add(each);
            each = Path.GetDirectoryName(each);
        }

        return missing;
    }
}
