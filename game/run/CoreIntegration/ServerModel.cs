namespace Ostrel.Runtime.CoreIntegration;

/// <summary>The game's state as the backend keeps it. The framework's model is all it needs.</summary>
public sealed class ServerModel(CommonProfile commonProfile, AnalyticsProfile analyticsProfile)
    : BaseProfileServerDataModel(commonProfile, analyticsProfile);
