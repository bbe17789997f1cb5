namespace Pipkin.Providers;

/// <summary>One showing of a mediated advertisement, with what it earned in dollars if that is known.</summary>
public sealed record Impression(
    string AdUnit, string AuctionId, string Country, string Network, string Placement, double? Revenue);
