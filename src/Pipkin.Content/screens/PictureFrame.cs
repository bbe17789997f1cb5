namespace Pipkin.Content;

/// <summary>The frame around the card and the paper beyond it, which hide whatever leaves the picture.</summary>
public static class PictureFrame
{
    public static Sprite[] Sprites => [Art.Ui("frame-1"), Art.Ui("frame-2"), Art.Ui("frame-3")];

    public static SpriteView AddFrame(this SceneObject scene)
    {
        // The paper runs a little under the frame's own margin, so that no seam shows at any window size.
        const float Clearance = 15;

        var paper = scene.Child("Paper");
        paper.AsScreen(Layers.Frame);
        var top = Card.InWorld.Max.Y * Card.ScreenUnitsPerWorldUnit + Clearance;
        var bottom = Card.InWorld.Min.Y * Card.ScreenUnitsPerWorldUnit - Clearance;
        paper.Band(Palette.Paper, top, Screen.Center.Y);
        paper.Band(Palette.Paper, -Screen.Center.Y, bottom);

        return scene.Child("Frame", Card.InWorld.Center)
            .Add(new SpriteView(Sprites[0]) { SortingLayer = Layers.Frame });
    }
}
