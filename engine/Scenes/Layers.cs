namespace Qel.Engine;

/// <summary>The layers a node can be on. A camera's culling mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>-1 for a name that is no layer.</summary>
    public static int FromName(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => -1,
    };
}
