using System.Text;

namespace Qel.Engine;

/// <summary>The player's files. Every save goes through <see cref="WriteBytes"/>, which a crash cannot tear.</summary>
public static class DataFolder
{
    private static IFileSystem Files => EngineContext.Current.Host.Files;

    public static string FullPath(string path) => $"{Files.Root}/{path}";

    public static bool Exists(string path) => Files.Exists(path);

    public static IEnumerable<string> List(string folder) => Files.List(folder);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Files.Exists(path) ? Files.Read(path) : null;

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = Files.Create(temporary, ownerOnly))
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

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
