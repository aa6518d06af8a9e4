namespace Qel.Core;

/// <summary>A pooled label.</summary>
public sealed class TextPoolObj(Label label) : PoolElement
{
    public void SetText(string text) => label.Text = text;
}

/// <summary>A pool of labels.</summary>
public sealed class TextSimplePool(ITemplate<TextPoolObj> template, int poolSize)
    : BaseSimpleObjectPool<TextPoolObj>(template, poolSize);
