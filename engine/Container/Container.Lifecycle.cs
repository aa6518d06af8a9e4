namespace Qel.Engine;

public sealed partial class Container
{
    private static readonly Type[] HookContracts = [typeof(IInitializable), typeof(ITickable), typeof(IDisposable)];

    private readonly List<object> _awaitingInjection = [];
    private readonly Dictionary<Type, int> _initializationOrder = [];
    private readonly Dictionary<Type, int> _disposalOrder = [];
    private ITickable[] _tickables = [];
    private bool _disposed;

    /// <summary>Has an object that was made elsewhere injected, once, when the container starts.</summary>
    public void QueueForInjection(object instance)
    {
        if (!_awaitingInjection.Contains(instance)) _awaitingInjection.Add(instance);
    }

    /// <summary>Lower goes first; the default is 0, and ties keep the order of binding.</summary>
    public void SetInitializationOrder<T>(int order) where T : IInitializable => _initializationOrder[typeof(T)] = order;

    /// <summary>Higher goes first; the default is 0, and ties reverse the order of binding.</summary>
    public void SetDisposalOrder<T>(int order) where T : IDisposable => _disposalOrder[typeof(T)] = order;

    public void Start()
    {
        foreach (var binding in _bindings.ToArray())
            if (binding.IsNonLazy || HookContracts.Any(hook => binding.Serves(hook, null, null))) Provide(binding);

        while (_awaitingInjection.Count > 0) Inject(_awaitingInjection[0]);

        foreach (var initializable in Hooked<IInitializable>().OrderBy(OrderIn(_initializationOrder)))
            ((IInitializable)initializable).Initialize();
        _tickables = [.. Hooked<ITickable>().Cast<ITickable>()];
    }

    public void Tick()
    {
        foreach (var tickable in _tickables) Guard(tickable, static tickable => tickable.Tick());
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _tickables = [];
        foreach (var disposable in Hooked<IDisposable>().OrderBy(OrderIn(_disposalOrder)).Reverse())
            Guard((IDisposable)disposable, static disposable => disposable.Dispose());
    }

    private static Func<object, int> OrderIn(Dictionary<Type, int> orders) =>
        hooked => orders.GetValueOrDefault(hooked.GetType());

    private static void Guard<T>(T hooked, Action<T> call)
    {
        try
        {
            call(hooked);
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
        }
    }

    // Only what exists: a start that failed halfway must not make the rest just to dispose of it.
    private List<object> Hooked<THook>() =>
    [
        .. Own(typeof(THook), null, null)
            .Select(binding => binding.Instance ?? _singles.GetValueOrDefault(binding.Type))
            .OfType<object>()
            .Distinct(ReferenceEqualityComparer.Instance),
    ];
}
