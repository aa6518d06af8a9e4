namespace Qel.Sdks;

/// <summary>One ad: who served it, where, and what it earned.</summary>
public sealed record AdInfo(string AdUnitId)
{
    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public string Placement { get; init; } = "";

    public string AdFormat { get; init; } = "";

    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
}
