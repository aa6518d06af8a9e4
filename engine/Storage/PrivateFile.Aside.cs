namespace Qel.Engine;

internal static partial class PrivateFile
{
    /// <summary>Far more entries than anyone leaves under one name; past them, the newest gives way.</summary>
    private const int AsideNames = 100;

    /// <summary>
    /// Renames whatever has the name, as it is, to the name with ".bad" added. Where anything has that name already, a file set
    /// aside before among them, it takes the first free one of ".2.bad", ".3.bad" and on: nothing set aside is ever replaced.
    /// With all of them taken, the entry itself is deleted, unless it is a folder, which may hold more than the game's, so that
    /// the new file can still be written: false tells so.
    /// </summary>
    public static bool SetAside(string path)
    {
        for (var count = 1; ; count++)
        {
            var aside = count == 1 ? $"{path}.bad" : $"{path}.{count}.bad";
            try
            {
                Rename(path, aside);
                return true;
            }
            catch (Exception error) when (IsFileError(error) && HasEntry(aside))
            {
                if (count < AsideNames) continue;
                if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null }) throw;
                File.Delete(path);
                return false;
            }
        }
    }

    /// <summary>Renames a file over whatever has the new name, except a folder, which is set aside first.</summary>
    public static void Move(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error) && new DirectoryInfo(to) is { Exists: true, LinkTarget: null })
        {
            SetAside(to);
            File.Move(from, to, overwrite: true);
        }
    }

    private static void Rename(string from, string to)
    {
        if (!OperatingSystem.IsWindows()) Posix.RenameToFreeName(from, to);
        else if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite: false);
    }

    /// <summary>Whether anything has the name: a file, a folder, or a link, wherever it leads.</summary>
    private static bool HasEntry(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
