namespace Pipkin;

/// <summary>The callbacks, counters and log lines that every network's wrapper needs.</summary>
public abstract class BaseAds : Component
{
    protected bool initialized;
    protected Action? OnInterstitialClosed;
    protected Action<bool>? OnRewardVideoCompleteMethod;
    protected int currentRetryInterstitial;
    protected bool autoDisableLoadingInter;
    protected float interstitialReadyTime;
    protected IDisposable? obInter;
    protected int maxRetryCount = 10;
    protected bool enableConsent;

    /// <summary>The game time before which no interstitial is shown.</summary>
    public float InterstitialReadyTime => interstitialReadyTime;

    protected override void FirstFrame() => interstitialReadyTime = 0;

    /// <summary>The notice has wording of its own, and does not show <paramref name="msg"/>.</summary>
    protected static void ShowMessage(string msg) => AdsNotAvailable.Instance.Show();

    protected void OnInterstitialAvailable() => Say("OnInterstitialAvailable()");

    protected void OnInterstitialFailedToShow(string err) => Say("LogEventInterstitialFailToShow() - " + err);

    protected void OnRewardVideoAvailable() => Say("OnRewardVideoAvailable()");

    protected void OnRewardVideoFailedToShow(string err) => Say("LogEventRewardVideoFailToShow() - " + err);

    protected void OnRewardVideoCompleted() => Say("LogEventRewardAdComplete()");

    protected void Say(string text) => Log.Info($"{Object.Name} {text}");
}
