namespace Qel.Engine;

/// <summary>The addresses that failed in this launch, so that none of them is asked again. Each is told of once.</summary>
public sealed class AddressFailures(Action<string, string> onFailed)
{
    private readonly HashSet<string> _failed = [];

    public bool Contains(string address) => _failed.Contains(address);

    /// <param name="how">What went wrong, as in "answered 500".</param>
    public void Add(string address, string how)
    {
        if (_failed.Add(address)) onFailed(address, how);
    }
}
