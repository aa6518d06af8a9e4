namespace Qel.Engine;

/// <summary>Finds assets by key: first what the game registered, then the content's files.</summary>
public static class Assets
{
    /// <summary>Where each kind of asset lies, and how it is read. A text's key is its path without ".json".</summary>
    private static readonly FileKind[] Kinds =
    [
        new(typeof(Sprite), "art/{0}.svg", (content, key) => new Sprite(key, content.ReadText($"art/{key}.svg"))),
        new(typeof(AudioClip), "sounds/{0}.ogg", (content, key) => new AudioClip(key, content.ReadBytes($"sounds/{key}.ogg"))),
        new(typeof(AudioMixer), "mixers/{0}.json", (content, key) => AudioMixer.Parse(content.ReadText($"mixers/{key}.json"))),
        new(typeof(string), "{0}.json", (content, key) => content.ReadText($"{key}.json")),
    ];

    public static ContentFolder Content => EngineContext.Current.Host.Content;

    private static Dictionary<string, object> Registered => EngineContext.Local<Catalogue>().Entries;

    /// <summary>Gives a key to an asset that is made in code, such as a template.</summary>
    public static void Register(string key, object asset) => Registered[key] = asset;

    /// <summary>What the game registered under the key, if anything.</summary>
    internal static object? FindRegistered(string key) => Registered.GetValueOrDefault(key);

    /// <summary>What the game registered of that kind.</summary>
    internal static IEnumerable<T> AllOf<T>() => Registered.Values.OfType<T>();

    public static bool Exists(string key) => Registered.ContainsKey(key) || Kinds.Any(kind => kind.Has(Content, key));

    /// <summary>Null when there is no asset of that kind under the key.</summary>
    public static T? Find<T>(string key) where T : class =>
        Registered.GetValueOrDefault(key) as T ?? Content.FindDecoded<T>(key) ?? Read<T>(Content, key);

    public static T Load<T>(string key) where T : class =>
        Find<T>(key) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} asset '{key}'");

    public static T Load<T>(AssetReference reference) where T : class => Load<T>(reference.AssetGuid);

    /// <summary>Answers on the next frame.</summary>
    public static async Task<T> LoadAsync<T>(AssetReference reference, CancellationToken token = default) where T : class
    {
        await Wait.NextFrame(token);
        return Load<T>(reference);
    }

    /// <summary>From the content's files alone, which any thread may read.</summary>
    internal static T? Read<T>(ContentFolder content, string key) where T : class =>
        Array.Find(Kinds, kind => kind.Type == typeof(T) && kind.Has(content, key)) is { } found
            ? content.Decode(key, (_, _) => (T)found.Read(content, key))
            : null;

    private sealed record FileKind(Type Type, string PathFormat, Func<ContentFolder, string, object> Read)
    {
        public bool Has(ContentFolder content, string key) => content.Exists(string.Format(PathFormat, key));
    }

    private sealed class Catalogue
    {
        public Dictionary<string, object> Entries { get; } = [];
    }
}
