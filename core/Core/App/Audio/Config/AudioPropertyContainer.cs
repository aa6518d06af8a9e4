namespace Qel.Core;

/// <summary>One sound of a category.</summary>
public sealed class AudioPropertyContainer
{
    public AudioPropertyContainer() { }

    public AudioPropertyContainer(string name) => Name = name;

    public string Name { get; set; } = "";

    /// <summary>Once loaded, the clip is held, and later plays start in the frame that asks for them.</summary>
    public bool KeepInMemory { get; set; }

    public bool Preload { get; set; }

    public AudioPropertyProvider Provider { get; set; } = new();

    public AssetReference? Sound { get; set; }

    /// <summary>Playing it while it plays, and not from the beginning, sounds it over itself.</summary>
    public bool PlayOneShot { get; set; }
}
