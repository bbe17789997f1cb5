namespace Pipkin;

/// <summary>Tells the player, for a moment, that there is no video to watch.</summary>
public sealed class AdsNotAvailable : ServiceOverlay<AdsNotAvailable>
{
    public float timeDuration = 1;

    IDisposable? timer;

    public void Show()
    {
        SetShown(true);
        timer?.Dispose();
        timer = After(timeDuration, Hide);
    }

    public void Hide() => SetShown(false);
}
