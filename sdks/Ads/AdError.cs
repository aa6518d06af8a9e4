namespace Qel.Sdks;

public enum AdErrorCode { NoFill, NoNetwork, NotLoaded, DisplayFailed }

/// <summary>Why an ad was not loaded or not shown.</summary>
public sealed record AdError(
    AdErrorCode Code, string Message, string AdLoadFailureInfo = "", string MediatedNetworkErrorMessage = "");
