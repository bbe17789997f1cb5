/*
 * Getting a dialog here builds it from its resource if none is alive, and leaves the consent and
 * rating ones hidden until Show; the Open methods do both steps.
 */
namespace Pipkin;

/// <summary>Opens the services' dialogs for the buttons of a scene.</summary>
public sealed class DialogManager : Trevalo.Singleton<DialogManager>
{
    public ConsentDialog ConsentDialog => ConsentDialog.Setup();
    public RateGameDialog RateGameDialog => RateGameDialog.Setup();
    public SettingsDialog SettingsDialog => SettingsDialog.Setup();

    public void OpenConsentFlow() => Instance.ConsentDialog.Show();

    public void OpenRateGame() => Instance.RateGameDialog.Show();

    public void OpenSettingsGame() => Instance.SettingsDialog.Show();
}
