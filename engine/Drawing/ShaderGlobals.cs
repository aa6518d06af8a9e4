namespace Qel.Engine;

/// <summary>Named values that a scene publishes for whatever draws it. Each stays until it is set again.</summary>
public sealed class ShaderGlobals
{
    private readonly Dictionary<string, object> _values = [];

    public static void Set(string name, object value) => EngineContext.Local<ShaderGlobals>()._values[name] = value;

    public static object? Get(string name) => EngineContext.Local<ShaderGlobals>()._values.GetValueOrDefault(name);
}
