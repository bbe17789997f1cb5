/*
 * Shows the win text and leads on to the next level. Init takes the text as its first parameter,
 * Show arms the Next button, and Hide disarms it and destroys the win animation's object.
 */
using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>The win screen: types out the level's win text and waits for Next.</summary>
public sealed class WinPopup : UIPopup
{
    public DataUIAnimation winAnimation = new();
    public Label titleWin = null!;

    /// <summary>Next acts once for each showing.</summary>
    public bool canPress;

    public PlaySound playSound = null!;

    public override UIPopup? Init(params object[] param)
    {
        titleWin.Text = "";
        titleWin.TweenText($"{param[0]}", 1);
        return this;
    }

    public override void Show()
    {
        canPress = true;
        base.Show();
    }

    public override void Hide()
    {
        canPress = false;
        CLearEffect();
        base.Hide();
    }

    public void BtnNext()
    {
        if (!canPress)
            return;
        // Hide clears canPress before the level advances, so a second press returns at the check
        // above.
        Hide();
        playSound.Play();
        GameManager.Instance.NextLevel();
        Resources.UnloadUnused();
        // The level has already advanced here, so progress does not depend on the advertisement;
        // its closing action only logs.
        Advertisements.Instance.ShowInterstitial(() => Log.Info("Show Success"), "Next_Level", true, true);
    }

    public void CLearEffect() => winAnimation.skeletonAnimation?.Object.Destroy();

    public void ShowEffect() { }

    public void GetFreeNoodix() { }
}
