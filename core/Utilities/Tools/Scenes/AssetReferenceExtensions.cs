using System.Diagnostics.CodeAnalysis;

namespace Qel.Utilities;

/// <summary>Reads asset references from text and checks them against the catalogue.</summary>
public static class AssetReferenceExtensions
{
    /// <summary>From "id" or "id:sub-object". A text of nothing but colons is refused.</summary>
    public static AssetReference CreateAssetReference(string? guid) => string.IsNullOrEmpty(guid)
        ? new AssetReference()
        : guid.Split(':', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var id] => new AssetReference(id),
            [var id, var subObject, ..] => new AssetReference(id, subObject),
            _ => throw new ArgumentOutOfRangeException(nameof(guid), guid, "The text holds no asset id"),
        };

    public static bool IsValidReference([NotNullWhen(true)] this AssetReference? assetReference) =>
        assetReference is { IsEmpty: false } && Assets.Exists(assetReference.AssetGuid);

    public static Task<bool> IsValidReferenceAsync(this AssetReference? assetReference) =>
        Task.FromResult(assetReference.IsValidReference());
}
