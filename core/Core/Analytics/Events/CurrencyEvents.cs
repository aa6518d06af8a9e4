/*
 * Reports a change of a balance, with what caused it and the level it happened at. The abstract
 * base adds the parameters, and its two subclasses differ only in the event name that their
 * attribute gives. A gain and a loss of 50 both carry the amount 50, so the caller picks the
 * subclass by the direction and passes the amount without a sign.
 */
namespace Qel.Core;

/// <summary>A change of a balance. The amount is never negative: the class gives the direction.</summary>
public abstract class CurrencyEvent : AnalyticsEvent
{
    public const string TYPE = "type";
    public const string ID = "id";
    public const string SOURCE_TYPE = "source_type";
    public const string SOURCE_ID = "source_id";
    public const string AMOUNT = "amount";
    public const string BALANCE = "balance";
    public const string LEVEL_NUMBER = "level_number";

    protected CurrencyEvent(
        string type, string? sourceType, string? sourceId, int amount, int balance, int levelNumber, string customId)
    {
        AddParam(TYPE, type);
        AddParam(SOURCE_TYPE, sourceType);
        AddParam(SOURCE_ID, sourceId);
        AddParam(AMOUNT, amount);
        AddParam(BALANCE, balance);
        AddParam(ID, customId);
        // Sent as text, unlike the amount and the balance: level 12 goes out as "12".
        AddParam(LEVEL_NUMBER, $"{levelNumber}");
    }
}

/// <summary>Income.</summary>
[AnalyticsEvent("Currency Add")]
public sealed class CurrencyAddEvent(
    string type, string? sourceType, string? sourceId, int amount, int balance, int levelNumber, string customId)
    : CurrencyEvent(type, sourceType, sourceId, amount, balance, levelNumber, customId);

/// <summary>Expense.</summary>
[AnalyticsEvent("Currency Remove")]
public sealed class CurrencyRemoveEvent(
    string type, string? sourceType, string? sourceId, int amount, int balance, int levelNumber, string customId)
    : CurrencyEvent(type, sourceType, sourceId, amount, balance, levelNumber, customId);
