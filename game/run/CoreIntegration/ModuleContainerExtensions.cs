namespace Ostrel.Runtime.CoreIntegration;

/// <summary>The binding that every module has.</summary>
public static class ModuleContainerExtensions
{
    /// <summary>It is disposed first, so that the module's work is cancelled before anything it uses is released.</summary>
    public static void BindModuleCancellationTokenSource(this Container container)
    {
        container.Bind<ModuleCancellationTokenSource>().AsInterfacesAndSelf().NonLazy();
        container.SetDisposalOrder<ModuleCancellationTokenSource>(int.MaxValue);
    }
}
