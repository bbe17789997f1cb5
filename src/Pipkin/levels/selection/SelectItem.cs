using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>A choice that is made by pressing on its collider.</summary>
public sealed class SelectItem : Choice, IPressHandler
{
    /// <summary>Seconds from the tap to its cue.</summary>
    public float delayAnim;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (GameManager.IsClickOnUi)
            return;
        if (needShowAds)
            Log.Info("Show Ads");
        if (!interact)
            return;
        if (needShowAds)
            Advertisements.Instance.ShowRewardedVideo(_ => StartRoutine(SelectWhenHeard()), "Click_More");
        else
            Select();
    }

    // The reward may come with the click that closes the video, and the level ignores what happens during that.
    IEnumerable<Wait> SelectWhenHeard()
    {
        while (GameManager.IsClickOnUi)
            yield return Wait.NextFrame;
        Select();
    }

    void Select()
    {
        Report();
        AfterUnscaled(delayAnim, dataAnimation.Play);
    }
}
