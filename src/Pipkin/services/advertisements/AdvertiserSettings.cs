namespace Pipkin;

// The numbers of these enumerations are stored, so they never change.
public enum SupportedAdvertisers { None = 0, AppOpenNetwork = 1, SecondMediation = 2, Mediation = 3 }

public enum SupportedPlatforms { Android = 0, IOS = 1, Windows = 2 }

public enum BannerPosition { TOP = 0, BOTTOM = 1 }

public enum BannerType { Banner = 0, SmartBanner = 1, Adaptive = 2 }

/// <summary>A network's keys for one platform.</summary>
public sealed record AdvertiserSettings(
    SupportedPlatforms platform, string appId,
    string idBanner = "", string idInterstitial = "", string idRewarded = "");

/// <summary>A network with its settings. Only the one that was started has a wrapper.</summary>
public sealed record Advertiser(
    ICustomAds? advertiserScript, SupportedAdvertisers advertiser, List<AdvertiserSettings> advertiserSettings);
