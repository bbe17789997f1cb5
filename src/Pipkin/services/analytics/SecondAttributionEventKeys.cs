namespace Pipkin;

/// <summary>The keys that a second attribution service would issue for the game's events; empty without one.</summary>
public static class SecondAttributionEventKeys
{
    public const string first_open_app = "", open_app = "";
    public const string level_start = "", level_passed = "", level_failed = "", ad_revenue = "";

    public static readonly string
        complete_level_1 = "", complete_level_2 = "", complete_level_3 = "", complete_level_4 = "",
        complete_level_5 = "",
        ad_inters_ad_eligible = "", ad_inters_api_called = "", ad_inters_displayed = "",
        ad_rewarded_ad_eligible = "", ad_rewarded_api_called = "", ad_rewarded_displayed = "";
}
