/*
 * Shows a rewarded video and pays the caller for it. ShowRewardVideo stores the caller's action,
 * stops time and asks the network; the handlers from ListenToVideo set time running again on a
 * close or a failure. The payment takes a separate path, from the network's Rewarded event to the
 * Reward routine, so a close alone pays nothing.
 */
using Pipkin.Providers;

namespace Pipkin;

// Rewarded videos: time stands still while one is up, and only the network's reward runs the caller's action.
public sealed partial class CustomMediationAds
{
    bool isInitedRewardVideo;

    public bool IsRewardVideoAvailable()
    {
        var ready = NetworkCall.IsReady("say whether a video is ready", () => Mediation.IsVideoReady);
        Say($"Initialized: {initialized}, rewarded video available: {ready}");
        return initialized && ready;
    }

    public bool ShowRewardVideo(Action<bool>? complete, string placement)
    {
        if (!IsRewardVideoAvailable())
        {
            ShowMessage("Ads not ready yet!");
            return false;
        }
        OnRewardVideoCompleteMethod = complete;
        (ResumeFromAds, Clock.Scale) = (true, 0);
        // Time and the flag are set beforehand so that VideoShowFailed, which a throw runs at
        // once, can put both back. The request still counts as taken, and the caller gets true.
        NetworkCall.Attempt("show a video", Mediation.ShowVideo, VideoShowFailed);
        return true;
    }

    void ListenToVideo()
    {
        var events = Mediation.Video;
        events.Loaded += () =>
        {
            Say("Rewarded Video Ready");
            OnRewardVideoAvailable();
        };
        events.Closed += () =>
        {
            Say("Rewarded Video Closed");
            (Clock.Scale, ResumeFromAds) = (1, false);
        };
        events.ShowFailed += VideoShowFailed;
        events.Clicked += () =>
        {
            Say($"Rewarded Video Clicked, reward {Mediation.RewardName}");
            AnalyticsManager.LogEventClickRewardedVideoAds();
        };
        Mediation.Rewarded += amount => StartRoutine(Reward(amount));
    }

    void VideoShowFailed(AdError error)
    {
        Log.Error($"{Object.Name} Rewarded Video Failed To Show {Describe(error)}");
        (Clock.Scale, ResumeFromAds) = (1, false);
        OnRewardVideoFailedToShow(error.Description);
    }

    /// <summary>
    /// The amount is only logged; what the player earns is up to the stored action.
    /// </summary>
    IEnumerable<Wait> Reward(int amount)
    {
        Say($"Rewarded, amount {amount}");
        Clock.Scale = 1;
        yield return Wait.NextFrame;

        if (OnRewardVideoCompleteMethod is { } complete)
        {
            // Emptied before the call, so a repeated reward event pays nothing more, and an action
            // that starts another video keeps its new entry.
            OnRewardVideoCompleteMethod = null;
            complete(true);
            OnRewardVideoCompleted();
        }
        yield return Wait.Seconds(1);
        ResumeFromAds = false;
    }
}
