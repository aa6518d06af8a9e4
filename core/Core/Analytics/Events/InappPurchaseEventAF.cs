/*
 * Reports a payment like InappPurchaseEvent, but with its own names for the currency and the
 * revenue, which it hands to PaymentEvent.
 */
namespace Qel.Core;

/// <summary>A payment, under the names that the attribution SDK knows.</summary>
[AnalyticsEvent("af_purchase")]
public sealed class InappPurchaseEventAF(
    string productName, decimal nominalCost, PaymentType paymentType, string userCurrency, decimal actualCost, string productId,
    string transactionId)
    : PaymentEvent(
        USER_CURRENCY, ACTUAL_COST, productName, nominalCost, paymentType, userCurrency, actualCost, productId, transactionId)
{
    /// <summary>
    /// PaymentEvent writes this parameter under InappPurchaseEvent's constant, so the two have to
    /// stay equal, as do the other shared names here.
    /// </summary>
    public const string PRODUCT_NAME = "pack";
    public const string NOMINAL_COST = "amount";
    public const string PAYMENT_TYPE = "extra";
    public const string USER_CURRENCY = "af_currency";
    public const string ACTUAL_COST = "af_revenue";
    public const string PRODUCT_ID = "product";
    public const string TRANSACTION_ID = "id";
}
