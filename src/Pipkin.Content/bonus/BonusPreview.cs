namespace Pipkin.Content;

/// <summary>
/// A page of the chooser. It shows what is left of a bonus picture as one flat image, which is painted off the main
/// thread and kept only while the page is in view.
/// </summary>
sealed class BonusPreview(BonusPicture picture, LevelBonus level, Image image, SceneObject tick) : Component
{
    /// <summary>The picture's side, and the height of its middle over the page's.</summary>
    internal const float Side = 860, Middle = 150;

    int newestRequest;

    public static void Build(SceneObject page, BonusPicture picture, int place)
    {
        page.Text(picture.Title, 0, 680, size: 72);
        page.Fill(Palette.Sand, 0, Middle, Side, Side);
        var image = page.Fill(Color.White, 0, Middle, Side, Side);
        page.Picture("frame-1", 0, Middle, scale: Side / Card.Side);
        var tick = page.Picture("tick", Side / 2 - 90, Middle + Side / 2 - 90, scale: 0.55f).Object;
        for (var dot = 0; dot < BonusPicture.All.Count; dot++)
            page.Picture("disc", (dot - (BonusPicture.All.Count - 1) / 2f) * 56, -350, dot == place ? 0.17f : 0.12f)
                .Color = dot == place ? Palette.Violet : Palette.Muted.WithAlpha(0.4f);

        // These layers never run: their own switches only tell which of the drawing's are left.
        var layers = page.Child("Layers");
        layers.Active = false;
        var level = page.Add(new LevelBonus
        {
            multiErase2D =
                [.. picture.LayerIds.Select(id => layers.Child(id).Add<BoxCollider>().Object.Add<Erase2D>())],
            Enabled = false,
        });
        page.Add(new LevelController { levelBase = level, Enabled = false });
        page.Add(new BonusPreview(picture, level, image, tick));
    }

    protected override void SwitchedOn()
    {
        string[] gone = [.. level.multiErase2D.Where(layer => !layer.Object.Active).Select(layer => layer.Object.Name)];
        (image.Enabled, tick.Active) = (false, gone.Length == picture.LayerCount);

        var request = ++newestRequest;
        MainThread.Offload(
            () => Art.Drawing(picture.DrawingPath).Variant(gone, []).Rasterize(Side / Card.InWorld.Size.X),
            painted =>
            {
                if (IsRunning && request == newestRequest)
                    (image.Sprite, image.Enabled) = (painted.Result, true);
            });
    }

    protected override void SwitchedOff() => image.Sprite = null;
}
