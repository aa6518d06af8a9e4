using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Qel.Engine;

/// <summary>The machine the game runs on. Its id is random and belongs to the data folder.</summary>
public static class Device
{
    private const string IdFile = "device-id";
    private const int IdLength = 32;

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
                // The id is all it takes to register as the player, so no one else may read it.
                if (DataFolder.ReadText(IdFile) is { Length: IdLength } kept && kept.All(char.IsAsciiHexDigit)) Id = kept;
                else DataFolder.WriteText(IdFile, Id, ownerOnly: true);
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                Log.Error($"Can't keep the device id: {exception.Message}");
            }
        }
    }
}
