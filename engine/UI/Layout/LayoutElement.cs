namespace Qel.Engine;

/// <summary>Changes how the parent's layout treats the node.</summary>
public sealed class LayoutElement : RectComponent
{
    /// <summary>Above zero, the node's length in a row or a column is this share of the room that the others leave.</summary>
    public float Share { get; set => Reshape(ref field, value); }

    /// <summary>The node is anchored in the whole parent, and adds nothing to the parent's measured size.</summary>
    public bool IsIgnored { get; set => Reshape(ref field, value); }
}
