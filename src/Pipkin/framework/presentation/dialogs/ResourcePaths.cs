namespace Pipkin;

/// <summary>Where the dialogs' templates are among the resources.</summary>
public static class ResourcePaths
{
    public const string CONFIRM_DIALOG = "UI/ConfirmDialog";
    public const string SETTING_DIALOG = "UI/SettingDialog";
    public const string RATE_GAME_DIALOG = "UI/RateGameDialog";
    public const string CONSENT_DIALOG = "UI/ConsentDialog";
    public const string WAITING_DIALOG = "UI/WaitingDialog";
}
