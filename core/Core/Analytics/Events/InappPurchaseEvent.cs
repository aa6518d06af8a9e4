/*
 * Reports a real-money payment by handing PaymentEvent the names for the currency and the revenue
 * along with the values.
 */
namespace Qel.Core;

/// <summary>The player paid real money.</summary>
[AnalyticsEvent("Payment")]
public sealed class InappPurchaseEvent(
    string productName, decimal nominalCost, PaymentType paymentType, string userCurrency, decimal actualCost, string productId,
    string transactionId)
    : PaymentEvent(
        USER_CURRENCY, ACTUAL_COST, productName, nominalCost, paymentType, userCurrency, actualCost, productId, transactionId)
{
    public const string USER_CURRENCY = "currencyUser";
    /// <summary>
    /// FirebaseDriver looks the cost up by this name and expects a decimal; another type would
    /// count as 0 there.
    /// </summary>
    public const string ACTUAL_COST = "amountUser";
    public const string PRODUCT_NAME = "pack";
    public const string NOMINAL_COST = "amount";
    public const string PAYMENT_TYPE = "extra";
    public const string PRODUCT_ID = "product";
    public const string TRANSACTION_ID = "id";
}
