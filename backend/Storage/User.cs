using System.Text.Json.Nodes;

namespace Plenvara.Backend;

/// <summary>All that the backend keeps of one player.</summary>
internal sealed record User
{
    public required string Id { get; init; }

    public byte[]? ProofHash { get; init; }

    public byte[]? RefreshTokenHash { get; init; }

    public IReadOnlyList<AccessGrant> AccessGrants { get; init; } = [];

    public string? InstallSource { get; init; }

    public JsonObject? PermanentProfile { get; init; }

    public JsonObject? VolatileProfile { get; init; }

    public JsonObject? State { get; init; }

    public IReadOnlyList<string> DoneGlobalCommands { get; init; } = [];

    public IReadOnlyList<string> DonePersonalCommands { get; init; } = [];
}

/// <summary>An access token that was issued, and the Unix second at which it stops working.</summary>
internal sealed record AccessGrant(byte[] TokenHash, long ExpiresAt);
