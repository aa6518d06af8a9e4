/*
 * Reports both games of chance under one event name, so "mechanic" is what tells them apart.
 */
namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>The player spun the wheel or scratched a card.</summary>
[AnalyticsEvent("Lucky Chance")]
public sealed class SpinLuckyWheelOrScratchCardEvent : AnalyticsEvent
{
    public SpinLuckyWheelOrScratchCardEvent(
        string mechanic, string reward, int price, string currencyType, int lifeNumber, int dayNumber)
    {
        AddParam("mechanic", mechanic);
        AddParam("reward", reward);
        AddParam("price", price);
        // The currency goes out as "price_type", beside the amount in "price".
        AddParam("price_type", currencyType);
        AddParam("life_number", lifeNumber);
        AddParam("day_number", dayNumber);
    }
}
