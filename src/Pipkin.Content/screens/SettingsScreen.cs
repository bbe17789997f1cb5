/*
 * Builds the settings popup: a dialog with a row each for music, sound and vibration. Switch lays
 * out a row through AddRow, adds the track, knob and status text, and hands these to a SliceOnOff,
 * which the popup then holds. The look of the two states is set by the callbacks given to that
 * component.
 */
namespace Pipkin.Content;

/// <summary>The settings popup.</summary>
static class SettingsScreen
{
    /// <summary>
    /// The knob's two resting places lie this far from the track's middle, so it moves 104 from end
    /// to end.
    /// </summary>
    const float KnobTravel = 52;

    public static SettingPopup Build(SceneObject canvas)
    {
        var screen = canvas.SubScreen("Settings", ScreenParts.SettingsOrder);
        screen.Dimmer(alpha: 0);
        screen.Add(new UIAnimation { durationShow = 0.3f, durationHide = 0.12f });
        var panel = screen.Dialog("SETTINGS", 880, 780, () => UIManager.Instance.HideSetting());
        return screen.Add(new SettingPopup
        {
            sliceMusic = Switch(panel, "Music", "icon-music", y: 175),
            sliceSound = Switch(panel, "Sound", "icon-sound", y: -10),
            sliceVibrate = Switch(panel, "Vibration", "icon-vibrate", y: -195),
        });
    }

    /// <summary>The whole row takes the tap, not only the track.</summary>
    public static SceneObject AddRow(SceneObject panel, string name, string icon, float y)
    {
        var plate = panel.Plate("plate", 0, y, 760, 164);
        (plate.TakesPresses, plate.Object.Name) = (true, name);
        var row = plate.Object;
        row.Picture(icon, -290, 0, scale: 0.9f);
        row.Text(name, -60, 0, size: 56, 290, 90).AlignsLeft = true;
        return row;
    }

    static SliceOnOff Switch(SceneObject panel, string name, string icon, float y)
    {
        var row = AddRow(panel, name, icon, y);
        var track = row.Picture("switch-track", 245, 0);
        var status = track.Object.Text("", 0, 0, size: 36);
        // On and off are named for muting: the on point is the left end, called Muted, with a
        // sand-coloured track, and the off point is the right end, called Playing, with a green
        // one.
        return row.Add(new SliceOnOff
        {
            bgSlice = track,
            status = status,
            circle = track.Object.Picture("switch-knob", -KnobTravel, 0),
            pointOn = track.Object.Child("Muted", -KnobTravel, 0),
            pointOff = track.Object.Child("Playing", KnobTravel, 0),
            onClickOn = () => Dress(Palette.Sand, statusX: 42),
            onClickOff = () => Dress(Palette.Green, statusX: -42),
        });

        // The text goes to the side that the knob leaves free: with the knob at -52 it stands at
        // 42, and with the knob at 52 at -42.
        void Dress(Color color, float statusX) =>
            (track.Color, status.Object.LocalPosition) = (color, new Vector2(statusX, 0));
    }
}
