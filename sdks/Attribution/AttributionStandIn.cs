/*
 * Turns each attribution call into one journal line, named after the called method, and sends
 * nothing on.
 */
namespace Qel.Sdks;

/// <summary>Notes each call and attributes nothing.</summary>
public sealed class AttributionStandIn(SdkJournal journal) : IAttribution
{
    private const string Sdk = "Attribution";

    /// <summary>
    /// Nothing here issues an id, so callers get an empty text rather than null.
    /// </summary>
    public string InstallationId => "";

    public void SetIsDebug(bool isDebug) => journal.Record(Sdk, isDebug);

    public void SetCustomerUserId(string? userId) => journal.Record(Sdk, userId);

    // The developer key is a secret, and stays out of the journal.
    public void Start(string? devKey, string? appId) => journal.Record(Sdk, appId);

    public void StartAdRevenue(bool isDebug) => journal.Record(Sdk, isDebug);

    /// <summary>
    /// Parameters are flattened into the same line: an event "win" with level 3 reads
    /// "Attribution.SendEvent(win, {level=3})".
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Sdk, $"{name}, {SdkJournal.Describe(parameters)}");

    public void LogAdRevenue(
        string network, int mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Sdk, $"{network}, {mediationNetwork}, {revenue}, {currency}, {SdkJournal.Describe(parameters)}");
}
