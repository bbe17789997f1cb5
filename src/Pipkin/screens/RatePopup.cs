namespace Pipkin;

/// <summary>Asks for stars, and takes a player who gives four or more to the store.</summary>
public sealed class RatePopup : Component
{
    const int LastLowStar = 2;

    public string linkApp = GameSettings.Current.StoreLink();
    public Sprite? starOff;
    public Sprite? starOn;

    /// <summary>First to last, each with its image on or below its object.</summary>
    public Button[] stars = [];

    /// <summary>The last lit star, from 0.</summary>
    public int currentIndex;

    public void OnClickStar(int index)
    {
        currentIndex = index;
        foreach (var (i, star) in stars.Index())
            star.Object.All<Image>().First().Sprite = i <= index ? starOn : starOff;
    }

    public void RateNow()
    {
        if (currentIndex <= LastLowStar)
        {
            Close();
            return;
        }
        Links.Open(linkApp);
        Close();
        DataManager.rate = true;
    }

    public void Later() => Close();

    public void Close() => Object.Destroy();

    protected override void FirstFrame()
    {
        currentIndex = stars.Length - 1;
        foreach (var (i, star) in stars.Index())
            star.Clicked += () => OnClickStar(i);
    }
}
