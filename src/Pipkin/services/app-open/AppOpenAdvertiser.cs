namespace Pipkin;

/// <summary>One platform's app-open units, which are tried in this order.</summary>
public sealed record AppOpenAdvertiserSettings(
    SupportedPlatforms platform, string appId, string ID_TIER_1, string ID_TIER_2, string ID_TIER_3);

/// <summary>An app-open wrapper with the settings that it was started with.</summary>
public sealed record AppOpenAdvertiser(
    ICustomAppOpenAds advertiserScript, AppOpenAdvertiserSettings appOpenAdvertiserSettings);
