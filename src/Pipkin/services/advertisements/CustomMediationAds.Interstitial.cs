/*
 * Carries an interstitial from loading to closing. ShowInterstitial stores the caller's callback
 * and asks the network half a second later; the handlers wired by ListenToInterstitial then lead
 * to CloseInterstitial or InterstitialShowFailed. Both set time running again, release the caller
 * and turn to the next load, the second through a limited number of retries. The retry counter,
 * the ready time and the stored callback carry the state between these steps.
 */
using Pipkin.Providers;

namespace Pipkin;

// Interstitials: half a second of overlay, the advertisement with time stopped, then one second to settle.
public sealed partial class CustomMediationAds
{
    const float reloadTime = 2;

    bool isInitedInterstitial;

    /// <summary>
    /// The order matters: until the network has started, the first test fails and the network is
    /// not asked at all.
    /// </summary>
    public bool IsInterstitialAvailable() =>
        initialized && NetworkCall.IsReady("say whether an interstitial is ready", () => Mediation.IsInterstitialReady) && Clock.Time >= interstitialReadyTime;

    public bool ShowInterstitial(Action? closed, string placement, bool autoDisableLoading, bool enableLoadingCanvas)
    {
        if (!IsInterstitialAvailable())
        {
            Log.Info("Interstitial not available or not ready Capping-Time");
            closed?.Invoke();
            LoadInterstitial();
            return false;
        }

        (OnInterstitialClosed, autoDisableLoadingInter) = (closed, autoDisableLoading);
        if (enableLoadingCanvas)
            LoadingAdsCanvas.Instance.ShowLoading();
        // A second request within the half second cancels the first one's pending show, so the
        // network is asked once, and the later callback is the one kept.
        obInter?.Dispose();
        obInter = AfterUnscaled(0.5f, () =>
        {
            // Set before the call, because a throw runs InterstitialShowFailed at once and that
            // clears it. Time is stopped after a successful call for the same reason: stopping it
            // earlier or regardless would undo the handler's reset to 1.
            ResumeFromAds = true;
            if (NetworkCall.Attempt("show an interstitial", Mediation.ShowInterstitial, InterstitialShowFailed))
                Clock.Scale = 0;
        });
        return true;
    }

    public void LoadInterstitial()
    {
        Say("Load Interstitial");
        NetworkCall.Attempt("load an interstitial", Mediation.LoadInterstitial, InterstitialLoadFailed);
    }

    protected override void FocusChanged(bool focused)
    {
        // Once the retries are used up nothing else is scheduled, so a return to the game asks
        // again. The counter stays at its maximum until a load succeeds, so each such return gives
        // one attempt and no new series.
        if (focused && !IsInterstitialAvailable() && currentRetryInterstitial == maxRetryCount)
            LoadInterstitial();
    }

    void ListenToInterstitial()
    {
        var events = Mediation.Interstitial;
        events.Loaded += () =>
        {
            Say("Interstitial Ready");
            currentRetryInterstitial = 0;
            OnInterstitialAvailable();
        };
        events.Shown += () =>
        {
            Say("Interstitial Shown");
            currentRetryInterstitial = 0;
        };
        events.LoadFailed += InterstitialLoadFailed;
        events.Clicked += () =>
        {
            Say("Interstitial Clicked");
            AnalyticsManager.LogEventClickInterAds();
        };
        events.ShowFailed += InterstitialShowFailed;
        events.Closed += () => StartRoutine(CloseInterstitial());
    }

    IEnumerable<Wait> CloseInterstitial()
    {
        Say("Interstitial Closed");
        Clock.Scale = 1;
        // Counted from the close, before the settling second: closed at 100 with a capping time of
        // 30, the next one may show from 130.
        interstitialReadyTime = Clock.Time + ServicesRemoteConfigManager.interstitialCappingTime;
        yield return Wait.Seconds(1);

        ResumeFromAds = false;
        ReleaseCaller();
        LoadInterstitial();
        if (autoDisableLoadingInter)
            LoadingAdsCanvas.Instance.HideLoading();
    }

    void InterstitialLoadFailed(AdError error)
    {
        Say("Interstitial Failed To Load " + Describe(error));
        RetryInterstitial();
    }

    void InterstitialShowFailed(AdError error)
    {
        Say("Interstitial Failed To Show " + Describe(error));
        Clock.Scale = 1;
        LoadingAdsCanvas.Instance.HideLoading();
        ResumeFromAds = false;
        OnInterstitialFailedToShow(error.Description);
        RetryInterstitial();
        ReleaseCaller();
    }

    /// <summary>
    /// The field is emptied before the callback runs, so a callback that asks for another
    /// interstitial keeps its new entry, and a second release finds null.
    /// </summary>
    void ReleaseCaller()
    {
        (var closed, OnInterstitialClosed) = (OnInterstitialClosed, null);
        // A caller's failure must not leave the overlay up, where it would take every press for good.
        Log.Guard(closed);
    }

    void RetryInterstitial()
    {
        // From a counter of 0, a failure raises it to 1 and loads again after two seconds. Failed
        // loads and failed shows draw on the same counter.
        if (currentRetryInterstitial >= maxRetryCount)
            return;
        Say($"Retry Interstitial {++currentRetryInterstitial}");
        After(reloadTime, LoadInterstitial);
    }
}
