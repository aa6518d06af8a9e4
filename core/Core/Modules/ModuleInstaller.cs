namespace Qel.Core;

/// <summary>Offers a module's objects its token, the cancellation that comes with its end, and any arguments.</summary>
public sealed class ModuleInstaller<TModuleToken, TModuleArguments>(TModuleToken token, CancellationToken cancellationToken)
    : IInstaller where TModuleToken : ModuleToken
{
    private readonly object? _arguments;

    public ModuleInstaller(TModuleToken token, CancellationToken cancellationToken, TModuleArguments arguments)
        : this(token, cancellationToken) => _arguments = arguments;

    public void InstallBindings(Container container)
    {
        container.BindInstance(token).As<ModuleToken>().AsSelf();
        container.BindInstance(cancellationToken);
        if (_arguments is not null) container.BindInstance(typeof(TModuleArguments), _arguments);
    }
}
