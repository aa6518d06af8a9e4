/*
 * Builds a record from a JSON object: KindOf picks the class, unknown keys are refused, and Fill
 * sets each member through Read and checks its markers. Bad shapes, missing members and missing
 * texts throw at once. Rules that may look at other records go through Expect into the queue of
 * TuningData, which runs them when the outermost read ends.
 */
using Newtonsoft.Json.Linq;

namespace Ostrel.Runtime.Configs;

/// <summary>Turns one file's JSON into records. Where a member can hold several kinds, "kind" names the class.</summary>
internal sealed partial class DataReader(string file)
{
    private const string KindKey = "kind";

    /// <summary>
    /// Keyed by the bare class name, so classes of the same name in different namespaces share a
    /// key. A lookup answers an unknown name with an empty sequence, not an exception.
    /// </summary>
    private static readonly ILookup<string, Type> Kinds =
        typeof(DataReader).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false })
            .ToLookup(type => type.Name);

    /// <param name="created">Told of the record before it is filled, so that records may refer to each other.</param>
    public object ReadRecord(JToken token, Type type, string? id = null, Action<object>? created = null)
    {
        var json = token as JObject ?? throw Bad(token, "expected an object");
        var kind = KindOf(json, type);
        var members = DataMember.Of(kind);
        // Reflection passes over the compiler's check of required members, so Fill makes that
        // check itself.
        var record = Activator.CreateInstance(kind, nonPublic: true)!;
        // TuningData.Find stores the record here. If A names B and B names A, the inner read then
        // gets the half-filled A instead of reading it again without end.
        created?.Invoke(record);

        foreach (var (key, value) in json)
        {
            // Without this a misspelt key of an optional member would go unnoticed and leave the
            // default in place.
            if (key != KindKey && !Array.Exists(members, member => member.Key == key))
                throw Bad(value!, $"{kind.Name} has no such key");
        }

        foreach (var member in members) Fill(record, member, json, id);
        // The rules wait until the records they look at are filled, and the first problem alone is
        // reported.
        if (record is ICheckedData rules) Expect(json, () => rules.Problems().FirstOrDefault());
        return record;
    }

    private Type KindOf(JObject json, Type type)
    {
        // Interfaces count as abstract too, so a member typed as one needs a "kind"; a concrete
        // type stands for itself.
        if (json[KindKey] is not { } kind)
            return type.IsAbstract ? throw Bad(json, $"\"{KindKey}\" must name a kind of {type.Name}") : type;

        return Kinds[Text(kind)].FirstOrDefault(type.IsAssignableFrom) ?? throw Bad(kind, $"'{kind}' is no kind of {type.Name}");
    }

    private void Fill(object record, DataMember member, JObject json, string? id)
    {
        // A value in the JSON wins over the id of the record. Null counts as absent, so an
        // optional member keeps its initialiser.
        if (json[member.Key] is { Type: not JTokenType.Null } token)
        {
            member.Property.SetValue(record, Read(token, member.Property.PropertyType));
            CheckMarkers(member, token);
        }
        else if (member.IsId && id is not null)
        {
            member.Property.SetValue(record, id);
        }
        else if (member.IsRequired)
        {
            throw Bad(json, $"\"{member.Key}\" is missing");
        }
    }

    private void CheckMarkers(DataMember member, JToken token)
    {
        JToken[] values = token is JArray list ? [.. list] : [token];
        // The "or" belongs to the pattern, so IsNotEmpty governs both the empty list and the empty
        // text.
        if (member.IsNotEmpty && token is JArray { Count: 0 } or JValue { Value: "" }) throw Bad(token, "must not be empty");

        foreach (var value in values)
        {
            if (member.IsTextKey && StringTables.Locales.FirstOrDefault(locale => Lacks(locale, Text(value))) is { } lacking)
                throw Bad(value, $"the '{lacking}' strings have no text '{value}'");

            // This has to wait: TuningData keeps a config only after reading it, so asking for one
            // that is still being read would start it again.
            if (member.KeysConfig is { } config)
                Expect(value, () => KeysOf(config).Contains(Text(value)) ? null : $"{config.Name} has no key '{value}'");
        }

        static bool Lacks(string locale, string key) => !StringTables.Table(locale).ContainsKey(key);

        static IEnumerable<string> KeysOf(Type config) => ((IKeysProviderConfig)TuningData.Get(config)).GetKeys();
    }

    private void Expect(JToken token, Func<string?> findProblem) => TuningData.CheckLater(() =>
    {
        if (findProblem() is { } problem) throw Bad(token, problem);
    });

    private TuningDataException Bad(JToken token, string problem) => new(file, token.Path, problem);
}
