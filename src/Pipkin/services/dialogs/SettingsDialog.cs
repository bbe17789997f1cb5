/*
 * Each switch is kept in the preferences as 1 or 0. A toggle's change goes to its Set method,
 * which saves the value, swaps the on and off graphics and applies it to the mixer or the haptics.
 * OnStart sends the saved values through the same methods, so toggles, graphics and devices start
 * out agreeing.
 */
namespace Pipkin;

/// <summary>Switches all sound and all vibration, over and above the game's own settings.</summary>
public sealed class SettingsDialog : SingleDialog<SettingsDialog>
{
    public const string SOUND_ON = "SOUND_ON", VIBRATION_ON = "VIBRATION_ON";

    public Toggle soundToggle = null!, vibrationToggle = null!;
    public SceneObject soundToggleOffGraphic = null!, soundToggleOnGraphic = null!;
    public SceneObject vibrationToggleOffGraphic = null!, vibrationToggleOnGraphic = null!;

    public static bool SoundOn
    {
        // A player with no saved choice has sound on.
        get => Preferences.GetInt(SOUND_ON, 1) == 1;
        set => Save(SOUND_ON, value ? 1 : 0);
    }

    public static bool VibrationOn
    {
        get => Preferences.GetInt(VIBRATION_ON, 1) == 1;
        set => Save(VIBRATION_ON, value ? 1 : 0);
    }

    public static SettingsDialog Setup() => From(ResourcePaths.SETTING_DIALOG);

    public void SetSoundToggle(bool value)
    {
        SoundOn = value;
        (soundToggleOnGraphic.Active, soundToggleOffGraphic.Active) = (value, !value);
        Mixer.Volume = value ? 1 : 0;
    }

    public void SetVibrationToggle(bool value)
    {
        VibrationOn = value;
        (vibrationToggleOnGraphic.Active, vibrationToggleOffGraphic.Active) = (value, !value);
        Haptics.Enabled = value;
    }

    protected override void FirstFrame()
    {
        soundToggle.Changed += SetSoundToggle;
        vibrationToggle.Changed += SetVibrationToggle;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The method is called directly as well, so the graphics and volume are set even if
        // assigning IsOn raises no change.
        SetSoundToggle(soundToggle.IsOn = SoundOn);
        SetVibrationToggle(vibrationToggle.IsOn = VibrationOn);
    }
}
