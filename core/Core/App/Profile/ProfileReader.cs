using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Qel.Core;

/// <summary>
/// Fills a section from its file value by value, so that a value of the wrong type keeps only itself at its default. Text
/// that is not one well-formed object throws where its damage begins: without its shape, no value can be told from the next.
/// </summary>
internal static class ProfileReader
{
    /// <summary>Answers the values that could not be read, by their path in the file.</summary>
    public static List<(string Key, Exception Error)> Populate(object target, string json, JsonSerializerSettings settings)
    {
        var serializer = JsonSerializer.CreateDefault(settings);
        if (Parse(json) is not JObject values)
        {
            using var text = new JsonTextReader(new StringReader(json));
            serializer.Populate(text, target);
            return [];
        }

        List<(string, Exception)> faults = [];
        serializer.Error += (_, args) =>
        {
            faults.Add((args.ErrorContext.Path, args.ErrorContext.Error));
            args.ErrorContext.Handled = true;
        };

        // Read from parsed values, a failed value is passed over whole, however its text went wrong.
        using var reader = values.CreateReader();
        serializer.Populate(reader, target);
        return faults;
    }

    /// <summary>Null for text that is not well-formed. Dates stay text until their members read them.</summary>
    private static JToken? Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        try
        {
            return JToken.ReadFrom(reader);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
