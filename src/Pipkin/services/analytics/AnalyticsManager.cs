/*
 * Turns what happens in the game into named events with their parameters. The public methods
 * mostly build parameters and hand them to Send, which goes through the gate, to Attribute, which
 * goes straight to the attribution provider, or to both. Played days and the two impdau counts are
 * kept in the saved preferences, so they grow from one run to the next.
 */
using Pipkin.Providers;
using static Pipkin.AttributionEventNames;
using static Pipkin.BackendEventNames;

namespace Pipkin;

/// <summary>The catalogue of events. Analytics pass the back end's gate; attribution events always go out.</summary>
public static class AnalyticsManager
{
    const string DaysPlayedKey = "days_played", LatestDayKey = "latest_day";

    /// <summary>
    /// Looked up at each use. While there is no back end this is null, and the calls made through
    /// it do nothing.
    /// </summary>
    static IAnalyticsGate? Gate => AnalyticsBackendManager.Instance;

    public static string HasInternet() => YesOrNo(Network.IsReachable);

    public static void LogEventShowInterstitial(bool hasAds = true, string placement = "") =>
        LogShow(show_interstitial_ads, hasAds, placement);

    public static void LogEventShowReward(bool hasAds = true, string placement = "") =>
        LogShow(show_rewarded_ads, hasAds, placement);

    public static void LogEventImpdauInterPassed() => Count(impdau_inter_passed);

    public static void LogEventImpdauRewardPassed() => Count(impdau_reward_passed);

    public static void LogEventClickInterAds() => Send(ad_click_interstitial);

    public static void LogEventClickRewardedVideoAds() => Send(ad_click_reward);

    public static void LogEventClickBannerAds() => Send(ad_click_banner);

    public static void LogEventClickAOAAds() => Send(ad_click_AOA);

    public static void LogEventLevelEngage(int level, bool result) =>
        Send(level_engage, [Level(level), new("result", result ? "win" : "lose")]);

    public static void LogEventLevelEngagePassed(long engageWithLevel) =>
        Send(level_engage_passed, [new("EngageWithLevel", engageWithLevel)]);

    public static void LogEventLevelStart(int level) => Send(level_start, [Level(level)]);

    public static void LogEventLevelPassed(int level) => LogPassed(level, [Level(level)]);

    public static void LogEventLevelPassed(int level, float time_played) =>
        LogPassed(level, [Level(level), new("time", $"{time_played}")]);

    public static void LogEventLevelFailed(int level) => Send(level_failed, [Level(level)]);

    public static void LogEventLevelFailed(int level, int fail_count) =>
        Send(level_failed, [Level(level), new("fail_count", $"{fail_count}")]);

    /// <summary>
    /// The two sends are independent: if the gate drops the first, the attribution event still goes
    /// out.
    /// </summary>
    public static void LogEventInterstitialAvailable()
    {
        Send(interstitial_ads_available);
        Attribute(af_inters_api_called);
    }

    public static void LogEventInterstitialFailToShow(string errormsg) =>
        Send(interstitial_ads_fail_show, [new("errormsg", errormsg)]);

    public static void LogEventRewardVideoAvailable()
    {
        Send(rewarded_ads_available);
        Attribute(af_rewarded_api_called);
    }

    public static void LogEventRewardVideoFailToShow(string errormsg) =>
        Send(rewarded_ads_fail_show, [new("errormsg", errormsg)]);

    public static void LogEventRewardAdComplete() => Attribute(af_rewarded_ad_completed);

    /// <summary>Counts today as a day played, once.</summary>
    public static void SetUserPropertyDayPlaying()
    {
        // A day's number runs from 1 to 366, so the default of -1 matches no day and a first run
        // is counted. With 41 saved and today 42, a count of 3 becomes 4 and 42 is saved; another
        // call that day returns here.
        var today = DateTime.Now.DayOfYear;
        if (Preferences.GetInt(LatestDayKey, -1) == today)
            return;
        Preferences.SetInt(DaysPlayedKey, OneMore(Preferences.GetCount(DaysPlayedKey)));
        Preferences.SetInt(LatestDayKey, today);
        // Dropped if the gate is shut, but the count is already saved, so the back end can send it
        // again once it is ready.
        SendDaysPlaying();
    }

    /// <summary>
    /// Sends the saved count without raising it, so it can be repeated freely.
    /// </summary>
    internal static void SendDaysPlaying() =>
        Gate?.SetUserProperty(daysPlaying, $"{Preferences.GetCount(DaysPlayedKey)}");

    /// <summary>
    /// One name serves both services, but the parameters go to analytics alone.
    /// </summary>
    static void LogShow(string name, bool hasAds, string placement)
    {
        Send(name,
            [new("has_ads", YesOrNo(hasAds)), new("internet_available", HasInternet()), new("placement", placement)]);
        Attribute(name);
    }

    /// <summary>
    /// The user property takes the level just passed, sent as text, beside the event.
    /// </summary>
    static void LogPassed(int level, AnalyticsParameter[] parameters)
    {
        Send(level_passed, parameters);
        Gate?.SetUserProperty("level_reach", $"{level}");
    }

    /// <summary>The count is saved under the event's own name.</summary>
    static void Count(string name)
    {
        const string parameter = "ImpdauPassed";
        // The new count is saved before it is sent, so it goes on rising even when the gate drops
        // the event. A first call saves 1, sends the number 1 to analytics and the text "1" to
        // attribution.
        var count = OneMore(Preferences.GetCount(name));
        Preferences.SetInt(name, count);
        Send(name, [new(parameter, count)]);
        Attribute(name, new() { [parameter] = $"{count}" });
    }

    // A saved count is read back only from 0 to the largest integer, so it stops there rather than wrap.
    static int OneMore(int count) => count == int.MaxValue ? count : count + 1;

    static void Send(string name) => Gate?.LogAnalyticsEvent(name);

    static void Send(string name, AnalyticsParameter[] parameters) => Gate?.LogAnalyticsEvent(name, parameters);

    /// <summary>
    /// Without values the provider is given an empty dictionary, not null.
    /// </summary>
    static void Attribute(string name, Dictionary<string, string>? values = null) =>
        Sdk.Attribution.SendEvent(name, values ?? []);

    /// <summary>
    /// The level travels as text, so level 7 is sent as "7".
    /// </summary>
    static AnalyticsParameter Level(int level) => new("level", $"{level}");

    static string YesOrNo(bool answer) => answer ? "Yes" : "No";
}
