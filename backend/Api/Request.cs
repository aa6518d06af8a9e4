using System.Text.Json.Serialization;

namespace Plenvara.Backend;

/// <summary>One request, however it arrived.</summary>
internal sealed record Request(string Method, string Target, Func<string, string?> Header, byte[] Body)
{
    public const int MaxBodySize = 64 * 1024;

    private const string BearerScheme = "Bearer ";

    private static readonly JsonSerializerOptions BodyFormat = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        MaxDepth = 16,
    };

    public string[] Segments => [.. Target.Split('?')[0].Split('/').Skip(1).Select(Uri.UnescapeDataString)];

    public string? BearerToken =>
        Header("Authorization") is { } value && value.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)
            ? value[BearerScheme.Length..]
            : null;

    /// <summary>Reads the JSON body, and refuses the request when it is not a <typeparamref name="T"/>.</summary>
    public T Read<T>()
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(Body, BodyFormat) ?? throw new Refusal(HttpStatusCode.BadRequest);
            // Free-form JSON is decoded lazily; writing it out finds broken text now, before it gets stored.
            JsonSerializer.Serialize(Stream.Null, value, BodyFormat);
            return value;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new Refusal(HttpStatusCode.BadRequest);
        }
    }
}
