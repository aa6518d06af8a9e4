namespace Qel.Core;

/// <summary>A rewarded ad is <see cref="Showed"/> when its reward was earned, and else <see cref="Closed"/>.</summary>
public enum AdShowState { NoInternet, NotReady, AlreadyShowing, MediatorError, Timeout, Canceled, Unexpected, Showed, Closed }

/// <summary>How the show of an ad ended. Only the debug menu's pretended shows count as displayed.</summary>
public readonly record struct AdShowResult(AdShowState State, bool Displayed = false, string? Error = null)
{
    public static AdShowResult NotReady() => new(AdShowState.NotReady, Error: "Ads mediator is not ready yet");

    public static AdShowResult AlreadyShowing() => new(AdShowState.AlreadyShowing, Error: "There is another show operation");

    public static AdShowResult MediatorError(string? mediatorMessage) => new(AdShowState.MediatorError, Error: mediatorMessage);

    public static AdShowResult Timeout(float timeout) =>
        new(AdShowState.Timeout, Error: $"Ad wasn't shown during {timeout} seconds");

    public static AdShowResult Canceled() => new(AdShowState.Canceled, Error: "Operation was canceled");

    public static AdShowResult Unexpected(string? message) => new(AdShowState.Unexpected, Error: message);

    public override string ToString() => $"{State}; Error={Error};";
}
