namespace Qel.Core;

/// <summary>How installers bind services, sections and panels, so that all of a kind can be resolved together.</summary>
public static partial class CoreExtensions
{
    public static void BindService<TService>(this Container container) where TService : Service =>
        container.BindWithParents<TService, Service>();

    public static void BindProfileSection<TSection>(this Container container) where TSection : ProfileSection =>
        container.BindWithParents<TSection, ProfileSection>();

    public static void BindConfigSection<TSection>(this Container container) where TSection : ConfigSection =>
        container.BindWithParents<TSection, ConfigSection>();

    /// <summary>True once it has a result, has failed or was cancelled.</summary>
    public static bool IsCompleted<T>(this CompletionSource<T> completionSource) => !completionSource.IsPending;

    public static bool InProgress<T>(this CompletionSource<T> completionSource) => completionSource.IsPending;
}
