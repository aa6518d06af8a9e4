namespace Qel.Core;

/// <summary>One category of sounds. Two with the same name are equal.</summary>
public sealed class CategorySettings
{
    public CategorySettings() { }

    public CategorySettings(string category, AudioType soundType, bool singleMode) =>
        (Category, SoundType, SingleMode) = (category, soundType, singleMode);

    /// <summary>Shares the other's default provider, and takes neither its sounds nor <see cref="StopOnFocusLost"/>.</summary>
    public CategorySettings(CategorySettings other) : this(other.Category, other.SoundType, other.SingleMode) =>
        (InitialPoolSize, MaxPoolSize, DefaultProvider) = (other.InitialPoolSize, other.MaxPoolSize, other.DefaultProvider);

    public string Category { get; set; } = "";

    public AudioType SoundType { get; set; }

    /// <summary>A new sound waits until the category's others have faded out.</summary>
    public bool SingleMode { get; set; }

    public int InitialPoolSize { get; set; }

    /// <summary>The most sources that are kept; 0 or less keeps all.</summary>
    public int MaxPoolSize { get; set; }

    /// <summary>Music ignores it.</summary>
    public bool StopOnFocusLost { get; set; } = true;

    public CategoryPropertyProvider DefaultProvider { get; set; } = new();

    public List<AudioPropertyContainer> SoundPropertyContainers { get; set; } = [];

    public override bool Equals(object? obj) => obj is CategorySettings other && other.Category == Category;

    public override int GetHashCode() => Category.GetHashCode();
}
