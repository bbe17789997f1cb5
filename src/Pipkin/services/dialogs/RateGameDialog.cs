/*
 * Clicks on the stars are merged into one stream of star indexes counted from 0. Choose takes each
 * index, repaints the row and sets canRateStore, which OnClickRate reads later to decide between
 * the store and merely closing. The last star is chosen at the start, so a choice exists before
 * any click.
 */
using System.Reactive.Concurrency;
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Pipkin;

/// <summary>Asks for stars. A good rating leads to the store, and then the dialog never shows again.</summary>
public sealed class RateGameDialog : SingleDialog<RateGameDialog>
{
    public const string CAN_SHOW_RATE = "CAN_SHOW_RATE";

    /// <summary>From the first star to the last, each on the object of its image.</summary>
    public Button[] starButton = [];

    public Sprite yellowStar = null!, grayStar = null!;

    readonly CompositeDisposable _disposes = [];
    List<IObservable<int>> obsList = [];
    bool canRateStore;

    /// <summary>
    /// Stored the other way round: 0 allows the dialog and 1 blocks it.
    /// </summary>
    public static bool CanShowRate
    {
        get => Preferences.GetInt(CAN_SHOW_RATE) == 0;
        set => Save(CAN_SHOW_RATE, value ? 0 : 1);
    }

    public static RateGameDialog Setup() => HiddenFrom(ResourcePaths.RATE_GAME_DIALOG);

    public override void Show()
    {
        if (CanShowRate)
            base.Show();
        else
            Log.Info("=== CanShowRate: false ===");
    }

    public void UpdateView(int starIndex)
    {
        for (var i = 0; i < starButton.Length; i++)
            starButton[i].Object.Get<Image>()!.Sprite = i <= starIndex ? yellowStar : grayStar;
    }

    /// <summary>
    /// The top two stars count as good: with five stars, indexes 3 and 4 pass and 2 does not.
    /// </summary>
    public void OnCheckStarNumber(int starIndex) => canRateStore = starIndex >= starButton.Length - 2;

    public void OnClickRate()
    {
        if (canRateStore)
        {
            Links.Open(GameSettings.Current.StoreLink(SdkAutoInitializer.Instance.packageName));
            CanShowRate = false;
        }
        // A lower rating comes straight here and leaves CanShowRate alone, so the dialog can ask
        // again.
        Hide();
    }

    public void OnClickMaybeLater() => Hide();

    protected override void FirstFrame()
    {
        obsList = [.. starButton.Select(ClicksOf)];
        _disposes.Add(obsList.Merge().Subscribe(Choose));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Choose(starButton.Length - 1);
    }

    /// <summary>
    /// Ends the merged subscription, which takes the click handlers off the stars.
    /// </summary>
    protected override void Destroyed() => _disposes.Dispose();

    static IObservable<int> ClicksOf(Button star, int index) =>
        Observable.FromEvent(click => star.Clicked += click, click => star.Clicked -= click, Scheduler.Immediate)
            .Select(_ => index);

    void Choose(int starIndex)
    {
        UpdateView(starIndex);
        OnCheckStarNumber(starIndex);
    }
}
