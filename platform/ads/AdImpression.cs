namespace Pellowick.Platform;

/// <summary>One ad that was seen, and what it earned in US dollars.</summary>
public sealed record AdImpression
{
    public required string Network { get; init; }
    public required string AdUnit { get; init; }
    public required string Placement { get; init; }
    public string InstanceName { get; init; } = "";
    public string InstanceId { get; init; } = "";
    public string AuctionId { get; init; } = "";
    public double Revenue { get; init; }
    public double LifetimeRevenue { get; init; }
}
