namespace Qel.Core;

/// <summary>
/// Lets one operation at a time own a sound key. A newcomer asks the owner to give up and waits for it; of several that
/// wait, only the newest gets its turn.
/// </summary>
internal sealed class KeyTurns
{
    private readonly Dictionary<string, Turn> _owners = [];
    private readonly Dictionary<string, Turn> _newest = [];

    /// <summary>Null when a newer operation came meanwhile. Disposing of the turn frees the key.</summary>
    public async Task<Turn?> TakeAsync(string key)
    {
        var turn = _newest[key] = new Turn(_owners, key);
        if (_owners.TryGetValue(key, out var owner)) await owner.Supersede();
        return _newest[key] == turn ? _owners[key] = turn : null;
    }

    internal sealed class Turn(Dictionary<string, Turn> owners, string key) : IDisposable
    {
        private readonly CancellationTokenSource _superseded = new();
        private CompletionSource? _finished;

        public CancellationToken Token => _superseded.Token;

        public Task Supersede()
        {
            // The owner may finish inside the cancellation.
            _finished ??= new CompletionSource();
            _superseded.Cancel();
            return _finished.Task;
        }

        public void Dispose()
        {
            owners.Remove(key);
            _finished?.TrySetResult();
        }
    }
}
