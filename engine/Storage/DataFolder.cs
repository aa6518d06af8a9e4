using System.Text;

namespace Qel.Engine;

/// <summary>The player's files. Every save goes through <see cref="WriteBytes"/>, which a crash cannot tear.</summary>
public static class DataFolder
{
    private static IFileSystem Files => EngineContext.Current.Host.Files;

    /// <summary>The size that no file of the player's comes near: anything larger is not one the game wrote.</summary>
    public const int SizeLimit = 16 << 20;

    public static string FullPath(string path) => Path.Join(Files.Root, path);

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

    public static void Delete(string path) => Files.Delete(path);

    public static void MakeOwnerOnly(string path) => Files.MakeOwnerOnly(path);

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
