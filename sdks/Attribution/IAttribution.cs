namespace Qel.Sdks;

/// <summary>The SDK that credits installs and revenue to where the player came from.</summary>
public interface IAttribution
{
    /// <summary>The SDK's own id of this installation.</summary>
    string InstallationId { get; }

    void SetIsDebug(bool isDebug);

    void SetCustomerUserId(string? userId);

    void Start(string? devKey, string? appId);

    void StartAdRevenue(bool isDebug);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(
        string network, int mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> parameters);
}
