using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Qel.Engine;

/// <summary>The machine the game runs on. Its id is random and belongs to the data folder.</summary>
public static class Device
{
    private const string IdFile = "device-id";
    private const int IdLength = 32;

    // Room for the id and whatever an editor adds to it; a larger file is no id.
    private const int IdSizeLimit = 256;

    public static string Id => EngineContext.Local<Identity>().Id;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    private sealed class Identity
    {
        public string Id { get; } = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

        public Identity()
        {
            try
            {
                // The id is all it takes to register as the player, so no one else may read it, even if an older build let them.
                if (Kept() is { } kept)
                {
                    Id = kept;
                    DataFolder.MakeOwnerOnly(IdFile);
                }
                else DataFolder.WriteText(IdFile, Id);
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                Log.Error($"Can't keep the device id: {exception.Message}");
            }
        }

        private static string? Kept()
        {
            try
            {
                return DataFolder.ReadText(IdFile, IdSizeLimit) is { Length: IdLength } kept && kept.All(char.IsAsciiHexDigit)
                    ? kept
                    : null;
            }
            catch (UnfitFileException unfit)
            {
                Log.Warning($"Can't read the device id, so a new one replaces it: {unfit.Message}");
                return null;
            }
        }
    }
}
