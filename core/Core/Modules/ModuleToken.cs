namespace Qel.Core;

/// <summary>Stands for one run of a module. Whoever finishes it ends the module.</summary>
public class ModuleToken
{
    private readonly CompletionSource _finished = new();

    public Task WaitForResult() => _finished.Task;

    public void Finish() => _finished.TrySetResult();
}

/// <summary>A token that also says how the module ended.</summary>
public class ModuleToken<T> : ModuleToken
{
    public T? Result { get; set; }

    public void Finish(T result)
    {
        Result = result;
        Finish();
    }
}
