namespace Pipkin.Content;

/// <summary>The sheet of paper between two levels. It covers the scene until the first level has started.</summary>
static class TransitionScreen
{
    public static TransitionPopup Build(SceneObject scene)
    {
        var screen = scene.Child("Transition");
        screen.AsScreen(order: ScreenParts.TransitionOrder);
        var cover = screen.Add(new Image { Color = Palette.Paper, TakesPresses = true });
        screen.Add(new BlockWhileCovering(cover));
        return screen.Add(new TransitionPopup { image = cover });
    }
}
