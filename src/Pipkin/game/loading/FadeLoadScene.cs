namespace Pipkin;

/// <summary>Changes the scene behind a fade to a colour, one fade at a time.</summary>
public static class FadeLoadScene
{
    public static bool areWeFading;

    static FadeLoadScene() => Statics.OnReset(DoneFading);

    /// <param name="multiplier">The speed: each half of the fade takes one second divided by this.</param>
    /// <param name="actionComplete">Runs when the screen is covered.</param>
    public static void Fade(string scene, float r, float g, float b, float a, float multiplier, Action? actionComplete)
    {
        if (areWeFading)
        {
            Log.Info("Already Fading");
            return;
        }

        var overlay = SceneObject.Create("Fader");
        (overlay.LocalPosition, overlay.Size) = (Screen.Center, Screen.Size);
        Canvas.On(overlay, Layers.Overlay, order: short.MaxValue);
        overlay.Add(new Image { Color = new Color(r, g, b, a), TakesPresses = true });
        var fader = overlay.Add(new Fader(scene, multiplier, overlay.Add(new Group { Alpha = 0 })));
        areWeFading = true;
        fader.Begin(actionComplete);
    }

    public static void DoneFading() => areWeFading = false;
}
