namespace Qel.Engine;

/// <summary>Names an asset without loading it. The id is the asset's key in <see cref="Assets"/>.</summary>
public sealed record AssetReference(string AssetGuid = "", string? SubObjectName = null)
{
    public bool IsEmpty => string.IsNullOrEmpty(AssetGuid);
}
