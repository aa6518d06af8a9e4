using System.Reflection;

namespace Qel.Core;

/// <summary>A part of the framework that lives as long as the application, and starts after the services it requires.</summary>
public abstract partial class Service : IDisposable
{
    private readonly HashSet<Service> _dependencies = [];
    private readonly CompletionSource _loadAwaiter = new();
    private readonly CompletionSource _startAwaiter = new();
    private Thread? _mainThread;

    public ServiceState State { get; protected set; }

    /// <summary>What ended the start, when it failed. A failed start logs nothing.</summary>
    public Exception? Failure { get; private set; }

    public IReadOnlySet<Service> Dependencies => _dependencies;

    public CompositeDisposable Disposers { get; } = [];

    public bool IsOnMainThread => Thread.CurrentThread == _mainThread;

    public void CollectDependencies(IReadOnlyList<Service> services)
    {
        _mainThread = Thread.CurrentThread;
        State = ServiceState.WaitingForDependencies;
        foreach (var required in GetType().GetCustomAttributes<RequireServiceAttribute>())
        {
            var matches = services.Where(required.Service.IsInstanceOfType).ToList();
            _dependencies.UnionWith(matches);
            if (matches.Count == 0 && required.AtleastOne)
                LogError($"Can't add {required.Service.Name} as a dependency: it does not exist in the scene's container");
        }
    }

    /// <summary>Waits for the dependencies, then starts the service. Never throws: it ends Ready or Failed.</summary>
    public async Task Load()
    {
        try
        {
            await Task.WhenAll(_dependencies.Select(dependency => dependency.LoadAwaiter()));
            State = ServiceState.Initializing;
            _startAwaiter.TrySetResult();
            await InitializeAsync();
            State = ServiceState.Ready;
        }
        catch (Exception exception)
        {
            Failure = exception;
            State = ServiceState.Failed;
        }

        _loadAwaiter.TrySetResult();
    }

    /// <summary>Completes when the start has ended, well or badly; <see cref="State"/> says which.</summary>
    public Task LoadAwaiter() => _loadAwaiter.Task;

    /// <summary>Completes when the dependencies have loaded, just before the service's own start.</summary>
    public Task StartAwaiter() => _startAwaiter.Task;

    public void AddDisposer(IDisposable disposable) => Disposers.Add(disposable);

    public void Dispose()
    {
        Disposers.Clear();
        Terminate();
    }

    public virtual void Terminate() => SetState(ServiceState.Disabled);

    protected virtual Task InitializeAsync() => Task.CompletedTask;

    protected void SetState(ServiceState state) => State = state;
}
