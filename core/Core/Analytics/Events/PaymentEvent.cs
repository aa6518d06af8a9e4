namespace Qel.Core;

/// <summary>A payment's parameters, in one order. Its two reports name the currency and the revenue each their own way.</summary>
public abstract class PaymentEvent : AnalyticsEvent
{
    protected PaymentEvent(
        string currencyName, string revenueName, string productName, decimal nominalCost, PaymentType paymentType,
        string userCurrency, decimal actualCost, string productId, string transactionId)
    {
        AddParam(InappPurchaseEvent.PRODUCT_NAME, productName);
        AddParam(InappPurchaseEvent.NOMINAL_COST, nominalCost);
        AddParam(InappPurchaseEvent.PAYMENT_TYPE, paymentType.ToString());
        AddParam(currencyName, userCurrency);
        AddParam(revenueName, actualCost);
        AddParam(InappPurchaseEvent.PRODUCT_ID, productId);
        AddParam(InappPurchaseEvent.TRANSACTION_ID, transactionId);
    }
}
