namespace Qel.Core;

/// <summary>How a call of a spot ended.</summary>
public enum SpotResultType
{
    /// <summary>The spot is set to do nothing.</summary>
    Empty,

    /// <summary>An ad was watched and its cycle goes on, or the banner was switched.</summary>
    SuccessfullyShowed,
    AllAdsWatchedSuccessfully,
    Error,
    NotReady,

    /// <summary>The spot is missing from the config, cooling down or used up.</summary>
    CanNotBeCalled,
    InsufficientCurrency,
    SuccessfullyBought,
}
