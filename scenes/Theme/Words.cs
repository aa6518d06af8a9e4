namespace Plenvara.Scenes;

/// <summary>What a label says. A string is a key of the string tables; the default is nothing, for a view to fill in.</summary>
public readonly record struct Words(string? Key, string? Text)
{
    public static implicit operator Words(string key) => new(key, null);

    /// <summary>The same in every language: a name, a number.</summary>
    public static Words Plain(string text) => new(null, text);

    public Label ToLabel() => new(Text ?? "") { Key = Key };
}
