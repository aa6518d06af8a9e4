using System.Security.Cryptography;

namespace Plenvara.Backend;

/// <summary>One file per user. This is the only place where text from a request gets near a path.</summary>
internal sealed class UserStore(JsonFiles files)
{
    private const int IdLength = 16;

    /// <summary>A device that registers again is the same user, and so keeps its state and its finished commands.</summary>
    public static string IdOfDevice(string deviceId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)))[..IdLength];

    public User? Find(string id) =>
        id.Length == IdLength && id.All(char.IsAsciiHexDigitLower) && files.ReadStored<User>(FileOf(id)) is { } user
            ? user with { Id = id }
            : null;

    public void Save(User user) => files.Store(FileOf(user.Id), user);

    private static string FileOf(string id) => $"users/{id}.json";
}
