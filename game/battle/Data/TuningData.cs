using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrel.Runtime.Configs;

/// <summary>
/// The designer's numbers, read from "data" in the content and checked as they load. A config is the file named after
/// its class. Records that others refer to by id lie in a folder (<see cref="DataFolderAttribute"/>), any number to a file.
/// </summary>
public sealed class TuningData
{
    private const string Root = "data";

    private readonly Dictionary<Type, object> _configs = [];
    private readonly Dictionary<string, OrderedDictionary<string, Entry>> _folders = [];
    private readonly Queue<Action> _checks = [];
    private int _depth;

    private static TuningData Current => EngineContext.Local<TuningData>();

    public static T Get<T>() where T : class => (T)Get(typeof(T));

    public static T Get<T>(string id) where T : class =>
        (T?)Find(typeof(T), id) ?? throw new TuningDataException($"{Root}/{FolderOf(typeof(T))}", id, "there is no such record");

    /// <summary>Every record of a kind, by file name and then in file order.</summary>
    public static List<T> All<T>() where T : class =>
        [.. Current.Folder(typeof(T)).Keys.Select(id => Find(typeof(T), id, anyKind: true)).OfType<T>()];

    /// <summary>Reads a record that is in no file, by the same rules.</summary>
    public static T Parse<T>(string json, string name = "text") where T : class =>
        (T)Current.Checked(() => new DataReader(name).Read(ParseJson(name, json), typeof(T))!);

    internal static object Get(Type type) => Current._configs.GetValueOrDefault(type) ?? Current.Checked(() =>
    {
        var file = $"{Root}/{type.Name}.json";
        if (!Assets.Content.Exists(file)) throw new TuningDataException(file, "", "the file is missing");
        return Current._configs[type] = new DataReader(file).Read(ReadFile(file), type)!;
    });

    internal static object? Find(Type type, string id, bool anyKind = false)
    {
        if (!Current.Folder(type).TryGetValue(id, out var entry)) return null;

        var record = entry.Record ?? Current.Checked(
            () => new DataReader(entry.File).ReadRecord(entry.Json, entry.BaseType, id, made => entry.Record = made));
        return anyKind || type.IsInstanceOfType(record) ? record : null;
    }

    internal static string? FolderOf(Type type) => type.GetCustomAttribute<DataFolderAttribute>()?.Name;

    /// <summary>Runs once the outermost read is over, when every record that a check may look at is filled in.</summary>
    internal static void CheckLater(Action check) => Current._checks.Enqueue(check);

    private static JObject ReadFile(string file) =>
        Assets.Content.Decode(file, (content, _) => ParseJson(file, content.ReadText(file)));

    private static JObject ParseJson(string file, string json)
    {
        try
        {
            var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
            return JObject.Parse(json, strict);
        }
        catch (JsonReaderException exception)
        {
            throw new TuningDataException(file, exception.Path ?? "", exception.Message);
        }
    }

    private object Checked(Func<object> read)
    {
        _depth++;
        try
        {
            var result = read();
            while (_depth == 1 && _checks.TryDequeue(out var check)) check();
            return result;
        }
        finally
        {
            if (--_depth == 0) _checks.Clear();
        }
    }

    private OrderedDictionary<string, Entry> Folder(Type type)
    {
        var name = FolderOf(type) ?? throw new InvalidOperationException($"{type.Name} has no data folder");
        if (_folders.TryGetValue(name, out var known)) return known;

        while (type.BaseType is { } parent && FolderOf(parent) == name) type = parent;
        OrderedDictionary<string, Entry> entries = [];
        foreach (var file in Assets.Content.List($"{Root}/{name}"))
        {
            foreach (var (id, json) in ReadFile(file))
            {
                if (!entries.TryAdd(id, new Entry(file, json!, type)))
                    throw new TuningDataException(file, id, $"the id is in {entries[id].File} too");
            }
        }

        return _folders[name] = entries;
    }

    private sealed record Entry(string File, JToken Json, Type BaseType)
    {
        public object? Record { get; set; }
    }
}
