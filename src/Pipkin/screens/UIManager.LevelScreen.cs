/*
 * Opens and closes the popups around the level in play, with title and tool type read from
 * LevelManager's current level. That level must exist before StartLevel, ShowMainUI or InitTool is
 * called, as none of them checks for null.
 */
using Pipkin.Trevalo.Ads;

namespace Pipkin;

// The level screen's shortcuts.
public sealed partial class UIManager
{
    static LevelBase Level => LevelManager.Instance.CurrentLevel!;

    public void StartLevel()
    {
        ShowMainUI();
        InitTool();
    }

    public void ShowMainUI() => ShowPopup<MainPopup>($"LEVEL {DataManager.CurrentLevelDisplay + 1}", Level.title);

    public void InitTool() => ShowPopup<Tool>(Level.levelType);

    public void HideMainUI() => HidePopup<MainPopup>();

    public void ShowSetting() => ShowPopup<SettingPopup>();

    /// <summary>
    /// Hiding is the advertisement's closing action, so the popup stays open until that action
    /// runs.
    /// </summary>
    public void HideSetting() =>
        Advertisements.Instance.ShowInterstitial(HidePopup<SettingPopup>, "Hide_Setting", true, true);
}
