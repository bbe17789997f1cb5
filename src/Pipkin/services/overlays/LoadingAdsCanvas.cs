namespace Pipkin;

/// <summary>Covers the game while an interstitial comes and goes.</summary>
public sealed class LoadingAdsCanvas : ServiceOverlay<LoadingAdsCanvas>
{
    public void ShowLoading() => SetShown(true);

    public void HideLoading() => SetShown(false);
}
