/*
 * Checks the three switches of the settings popup against the managers they control, including
 * across a restart. Switches and Muted list music, sound and vibration in the same order, so one
 * index picks a switch and its setting. Both are read afresh on each use, and so follow the game
 * that is running after a restart.
 */
namespace Pipkin.Tests;

public class SettingPopupTests
{
    static SettingPopup Popup => UIManager.Instance.GetPopup<SettingPopup>()!;

    static SliceOnOff[] Switches => [Popup.sliceMusic, Popup.sliceSound, Popup.sliceVibrate];

    static bool[] Muted =>
        [SoundManager.Instance.IsMuteMusic, SoundManager.Instance.IsMuteSound, VibrateManager.Instance.IsMute];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_switch_mutes_its_own_setting_holds_across_a_restart_and_unmutes_it(int which)
    {
        // Exactly one entry is true: for which = 1 this is [false, true, false], so a switch that
        // touches a neighbour's setting fails.
        bool[] expected = [which == 0, which == 1, which == 2];
        using var game = TestGame.WithBlankLevels();
        game.TapButton("settings");
        game.Tap(Switches[which].bgSlice);
        game.TapButton("close");
        Assert.Equal(expected, Muted);

        using var restarted = game.Restart();
        restarted.TapButton("settings");
        Assert.Equal(expected, Muted);
        Assert.Equal(expected.Select(muted => muted ? "Off" : "On"), Switches.Select(slice => slice.status!.Text));
        // The circle rests at pointOn when muted and at pointOff when not, the reverse of what the
        // status text says.
        Assert.Equal(
            Switches.Zip(expected, (slice, muted) => (muted ? slice.pointOn : slice.pointOff).LocalPosition),
            Switches.Select(slice => slice.circle.Object.LocalPosition));

        restarted.Tap(Switches[which].bgSlice);
        restarted.Wait(0.2f);
        Assert.Equal([false, false, false], Muted);
    }

    [Fact]
    public void Two_quick_taps_leave_the_setting_as_it_was()
    {
        using var game = TestGame.WithBlankLevels();
        game.TapButton("settings");
        var music = Popup.sliceMusic;
        game.Tap(music);
        Assert.Equal("Off", music.status!.Text);
        // No wait separates the taps, so the second arrives while the circle may still be moving;
        // the setting, text and position must agree afterwards.
        game.Tap(music);
        game.Wait(0.3f);
        Assert.Equal((false, "On"), (SoundManager.Instance.IsMuteMusic, music.status.Text));
        Assert.Equal(music.pointOff.LocalPosition, music.circle.Object.LocalPosition);
    }
}
