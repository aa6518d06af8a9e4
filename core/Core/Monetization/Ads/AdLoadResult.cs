/*
 * Describes the outcome of an ad load as a state with an optional error text, built through one
 * factory method per state.
 */
namespace Qel.Core;

/// <summary>
/// Timeout comes first and so has the value 0: a default AdLoadResult reads as a time-out without a
/// text.
/// </summary>
public enum AdLoadState { Timeout, Canceled, MediatorError, Unexpected, Loaded }

/// <summary>How the load of an ad ended.</summary>
public readonly record struct AdLoadResult(AdLoadState State, string? Error = null)
{
    public static AdLoadResult Ready() => new(AdLoadState.Loaded);

    public static AdLoadResult Timeout(float timeout) => new(AdLoadState.Timeout, $"Ad wasn't loaded during {timeout} seconds");

    public static AdLoadResult Canceled() => new(AdLoadState.Canceled, "Operation was canceled");

    public static AdLoadResult MediatorError(string? mediatorMessage) => new(AdLoadState.MediatorError, mediatorMessage);

    public static AdLoadResult Unexpected(string? message) => new(AdLoadState.Unexpected, message);

    public override string ToString() => $"{State}; Error={Error};";
}
