namespace Qel.Core;

/// <summary>How far a service has come in its start.</summary>
public enum ServiceState { Disabled, WaitingForDependencies, Initializing, Failed, Ready }

/// <summary>The three groups that the states fall into.</summary>
public static class ServiceStateExt
{
    public static bool IsReady(this ServiceState state) => state is ServiceState.Ready;

    public static bool IsInitializing(this ServiceState state) =>
        state is ServiceState.WaitingForDependencies or ServiceState.Initializing;

    public static bool IsDisabled(this ServiceState state) => state is ServiceState.Disabled or ServiceState.Failed;
}
