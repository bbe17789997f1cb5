/*
 * Ties three switches to the mute settings of SoundManager and VibrateManager, in both directions.
 * Wake connects each switch's callbacks to its setting, and Show slides the switches to the stored
 * values.
 */
namespace Pipkin;

/// <summary>The switches for music, sound and vibration. A switch that is on stands for a muted setting.</summary>
public sealed class SettingPopup : UIPopup
{
    public SliceOnOff sliceMusic = null!, sliceSound = null!, sliceVibrate = null!;

    public override void Show()
    {
        base.Show();
        // SetOn runs the callbacks too once the knob arrives, which writes back the value just
        // read.
        sliceMusic.SetOn(SoundManager.Instance.IsMuteMusic);
        sliceSound.SetOn(SoundManager.Instance.IsMuteSound);
        sliceVibrate.SetOn(VibrateManager.Instance.IsMute);
    }

    protected override void Wake()
    {
        Connect(sliceMusic, muted => SoundManager.Instance.IsMuteMusic = muted);
        Connect(sliceSound, muted => SoundManager.Instance.IsMuteSound = muted);
        Connect(sliceVibrate, muted => VibrateManager.Instance.IsMute = muted);
    }

    /// <summary>
    /// Handlers are added, not replaced, so connect a switch only once.
    /// </summary>
    static void Connect(SliceOnOff slice, Action<bool> setMuted)
    {
        slice.onClickOn += () => setMuted(true);
        slice.onClickOff += () => setMuted(false);
    }
}
