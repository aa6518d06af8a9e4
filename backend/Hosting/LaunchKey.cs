using System.Security.Cryptography;
using Microsoft.Extensions.Primitives;

namespace Plenvara.Backend;

/// <summary>
/// A secret made at each launch, which the game that started the backend sends with every request. Any user of the machine
/// can reach a loopback port, but only that game holds the key.
/// </summary>
public sealed class LaunchKey
{
    public const string Header = "X-Launch-Key";

    private const int Size = 32;

    private readonly byte[] _bytes;

    private LaunchKey(byte[] secret)
    {
        Text = Convert.ToHexStringLower(secret);
        _bytes = Encoding.ASCII.GetBytes(Text);
    }

    /// <summary>The value of the header. It lives in the game's memory only: never log it, show it or write it down.</summary>
    public string Text { get; }

    public static LaunchKey Make() => new(RandomNumberGenerator.GetBytes(Size));

    /// <summary>Whether the header holds exactly this key, found in the same time wherever a guess goes wrong.</summary>
    internal bool Admits(StringValues header) =>
        header.Count == 1 && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(header[0] ?? ""), _bytes);
}
