namespace Pipkin;

/// <summary>What the app-open manager asks of a network's wrapper.</summary>
public interface ICustomAppOpenAds
{
    void InitializeAds(AppOpenAdvertiserSettings appOpenAdvertiserSettings, bool enableTestAd);

    bool IsAppOpenAdAvailable();

    void LoadAppOpenAd(Action? actionLoadDone);

    /// <summary>True when a show was started; only then does <paramref name="appOpenAdClosed"/> run.</summary>
    bool ShowAppOpenAd(Action? appOpenAdClosed);
}
