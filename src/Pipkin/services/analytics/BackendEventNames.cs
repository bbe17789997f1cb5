/*
 * Holds the names that AnalyticsManager sends to analytics, some of which it also uses for
 * attribution events.
 */
namespace Pipkin;

/// <summary>The names of the analytics events and user properties.</summary>
public static class BackendEventNames
{
    /// <summary>
    /// The text is what is sent, and it can differ from the constant: interstitial_ads_available
    /// goes out as "ad_inter_load". The two impdau texts are also preference keys, so changing one
    /// abandons its saved count.
    /// </summary>
    public const string
        level_engage = "level_engage",
        level_engage_passed = "level_engage_passed",
        impdau_inter_passed = "impdau_inter_passed",
        impdau_reward_passed = "impdau_reward_passed",
        level_start = "level_start",
        level_passed = "level_passed",
        level_failed = "level_failed",
        show_interstitial_ads = "show_interstitial_ads",
        interstitial_ads_available = "ad_inter_load",
        interstitial_ads_fail_show = "ad_inter_fail",
        ad_click_interstitial = "ad_click_interstitial",
        show_rewarded_ads = "show_rewarded_ads",
        rewarded_ads_available = "ads_reward_offer",
        rewarded_ads_fail_show = "ads_reward_fail",
        ad_click_reward = "ad_click_reward",
        ad_click_banner = "ad_click_banner",
        daysPlaying = "days_playing",
        ad_click_AOA = "ad_OnAdDidRecordImpression_aoa";
}
