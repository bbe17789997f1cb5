namespace Pipkin;

/// <summary>Shows that the network is gone, and tells the message bus of each change.</summary>
public sealed class InternetNotAvailable : ServiceOverlay<InternetNotAvailable>
{
    public void ShowLoading() => Report(connected: false);

    public void HideLoading() => Report(connected: true);

    void Report(bool connected)
    {
        if (SetShown(!connected))
            GameUtils.RaiseMessage(new GameMessages.InternetMessage { isConnected = connected });
    }
}
