/*
 * Gives each type a slot number shared by the whole process, and each instance its own array of
 * objects under those numbers. Get reads the array without the lock and falls back to Create,
 * which checks again under it.
 */
namespace Qel.Engine;

/// <summary>One object per type, made on first use and disposed with the game, the newest first.</summary>
internal sealed class LocalState : IDisposable
{
    private static int _slotCount;

    private readonly Stack<IDisposable> _disposables = [];
    private readonly Lock _gate = new();
    private object?[] _slots = new object?[64];

    public T Get<T>() where T : class, new()
    {
        var slots = _slots;
        return Slot<T>.Index < slots.Length && slots[Slot<T>.Index] is T known ? known : Create<T>();
    }

    /// <summary>Forgets some objects, so that their next use makes new ones.</summary>
    public void Drop(Predicate<object> match)
    {
        // A dropped disposable stays on the stack, so it is still disposed with the game.
        for (var i = 0; i < _slots.Length; i++)
            if (_slots[i] is { } local && match(local)) _slots[i] = null;
    }

    public void Dispose()
    {
        while (_disposables.TryPop(out var disposable)) disposable.Dispose();
    }

    private T Create<T>() where T : class, new()
    {
        lock (_gate)
        {
            var index = Slot<T>.Index;
            // The 65th type has index 64, so 64 slots grow to 128.
            if (index >= _slots.Length) Array.Resize(ref _slots, index * 2);
            if (_slots[index] is T known) return known;

            var created = new T();
            _slots[index] = created;
            if (created is IDisposable disposable) _disposables.Push(disposable);
            return created;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
