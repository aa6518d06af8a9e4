namespace Qel.Core;

/// <summary>The player paid real money.</summary>
[AnalyticsEvent("Payment")]
public sealed class InappPurchaseEvent : AnalyticsEvent
{
    public const string USER_CURRENCY = "currencyUser";
    public const string ACTUAL_COST = "amountUser";
    public const string PRODUCT_NAME = "pack";
    public const string NOMINAL_COST = "amount";
    public const string PAYMENT_TYPE = "extra";
    public const string PRODUCT_ID = "product";
    public const string TRANSACTION_ID = "id";

    public InappPurchaseEvent(
        string productName,
        decimal nominalCost,
        PaymentType paymentType,
        string userCurrency,
        decimal actualCost,
        string productId,
        string transactionId)
    {
        AddParam(PRODUCT_NAME, productName);
        AddParam(NOMINAL_COST, nominalCost);
        AddParam(PAYMENT_TYPE, paymentType.ToString());
        AddParam(USER_CURRENCY, userCurrency);
        AddParam(ACTUAL_COST, actualCost);
        AddParam(PRODUCT_ID, productId);
        AddParam(TRANSACTION_ID, transactionId);
    }
}
