namespace Pipkin;

/// <summary>One paid impression, as the revenue event tells of it.</summary>
public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string AdFormat);
