using System.Text;

namespace Qel.Engine;

/// <summary>The player's files. Every save goes through <see cref="WriteBytes"/>, which a crash cannot tear.</summary>
public static class DataFolder
{
    private static IFileSystem Files => EngineContext.Current.Host.Files;

    /// <summary>The size that no file of the player's comes near: anything larger is not one the game wrote.</summary>
    public const int SizeLimit = 16 << 20;

    /// <summary>
    /// The longest path below a data folder that is ever written, in bytes: a credential key's temporary file, which is
    /// "credentials/keys/key-", a GUID and ".xml.tmp". No other file kept there, the backend's among them, comes near it.
    /// </summary>
    public const int LongestEntry = 65;

    /// <summary>The longest full path of a data folder that holds all its files, as <see cref="SystemLength"/> counts.</summary>
    public static int LongestRoot => PathLimit - LongestEntry - 2;

    // The system's limit counts the separator before the entry and the zero that ends the path. Linux allows 4096 bytes,
    // macOS and the BSDs 1024; Windows, whose long paths .NET opens with a prefix of its own, 32,767 characters.
    private static int PathLimit => OperatingSystem.IsLinux() ? 4096
        : OperatingSystem.IsWindows() ? 32_767 - @"\\?\UNC\".Length
        : 1024;

    public static string FullPath(string path) => Path.Join(Files.Root, path);

    /// <summary>A path's length as the system counts it: in bytes of UTF-8, or on Windows in UTF-16 characters.</summary>
    public static int SystemLength(string path) => OperatingSystem.IsWindows() ? path.Length : Encoding.UTF8.GetByteCount(path);

    /// <summary>Whether the system can open every file that is kept below the folder, however deep it lies.</summary>
    public static bool HoldsItsFiles(string folder) => SystemLength(Path.GetFullPath(folder)) <= LongestRoot;

    public static bool Exists(string path) => Files.Exists(path);

    public static IEnumerable<string> List(string folder) => Files.List(folder);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path, int sizeLimit = SizeLimit) =>
        Files.Exists(path) ? Files.Read(path, sizeLimit) : null;

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path, int sizeLimit = SizeLimit) =>
        ReadBytes(path, sizeLimit) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = Files.Create(temporary))
            {
                file.Write(bytes);
                file.FlushToDisk();
            }

            Files.Move(temporary, path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Files.Delete(temporary);
            throw;
        }
    }

    public static void Move(string from, string to) => Files.Move(from, to);

    /// <summary>Keeps an unfit file, or whatever else has its name, beside the new one that takes its place.</summary>
    public static void SetAside(string path)
    {
        if (!Files.SetAside(path))
            Log.Warning($"{FullPath(path)} is deleted: a hundred entries are kept aside under its name already");
    }

    public static void Delete(string path) => Files.Delete(path);

    public static void MakeOwnerOnly(string path) => Files.MakeOwnerOnly(path);

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a failure came of a full disk, or of a user's share of it that is used up, and of nothing else.</summary>
    public static bool IsDiskFull(Exception exception) => exception switch
    {
        IOException { HResult: var code } when DiskFullCodes.Contains(code) => true,
        { InnerException: { } cause } => IsDiskFull(cause),
        _ => false,
    };

    // The system's codes for no space and no quota left, which .NET passes on as the exception's HResult.
    private static int[] DiskFullCodes { get; } =
        OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69]
        : [28, 122];
}
