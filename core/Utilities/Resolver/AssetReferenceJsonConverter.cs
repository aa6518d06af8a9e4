using Newtonsoft.Json;

namespace Qel.Utilities;

/// <summary>An asset reference as one text: its id, then a colon and the sub-object's name if it has one.</summary>
public sealed class AssetReferenceJsonConverter : JsonConverter<AssetReference>
{
    public override void WriteJson(JsonWriter writer, AssetReference? value, JsonSerializer serializer) =>
        writer.WriteValue(string.IsNullOrEmpty(value?.SubObjectName)
            ? value?.AssetGuid
            : $"{value.AssetGuid}:{value.SubObjectName}");

    public override AssetReference? ReadJson(
        JsonReader reader, Type objectType, AssetReference? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.Value is string { Length: > 0 } text) return AssetReferenceExtensions.CreateAssetReference(text);

        reader.Skip();
        return null;
    }
}
