using Qel.Engine;

namespace Plenvara.Backend;

/// <summary>
/// Keeps a folder to one running backend, or to the game that keeps its files there, for as long as the process lives.
/// The system lets go of the lock however the process ends.
/// </summary>
public static class FolderClaim
{
    // What a held lock is reported as on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// The folder's lock, held until it is disposed; null when another process holds it. Once it is held, all that the folder
    /// holds is closed to other users, and so is the folder itself where it is the game's own and not one the player named.
    /// </summary>
    public static IDisposable? Take(string folder, bool closesItself = false)
    {
        folder = Path.GetFullPath(folder);
        PrivateFile.CreateFolders(folder);
        FileStream held;
        try
        {
            held = PrivateFile.Lock(Path.Combine(folder, "lock"));
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            return null;
        }

        try
        {
            PrivateFile.CloseBelow(folder, closesItself);
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }
}
