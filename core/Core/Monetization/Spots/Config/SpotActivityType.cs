namespace Qel.Core;

/// <summary>What a call of a spot does. Configs hold the numbers.</summary>
public enum SpotActivityType
{
    None = 0,
    Inter = 1,
    Reward = 2,
    Banner = 3,
    OfferForInGameCurrency = 4,
    PayWithInGameCurrency = 5,
}
