namespace Pipkin.Content;

/// <summary>Rubbing out a bonus picture's layers, the top one first, with nothing but the eraser on the tray.</summary>
sealed class BonusGoal(Stage stage, Thing prize) : PicturesGoal(stage, share: 0.65f, eraserOnly: true)
{
    /// <summary>The share of each layer's sheet that is painted before any rubbing.</summary>
    float[] Paint { get; set; } = [];

    readonly LevelBonus level = new()
    {
        materialOutline = new Look(new Outline(Color.White, Width: 5)),
        materialSplash = new Look(Wash: Color.White),
    };

    internal override LevelBase Build()
    {
        (level.multiErase2D, level.targetRemove) = Mount();
        Paint = [.. level.multiErase2D.Select(layer => layer.Picture.ShareAbove(0.1f))];
        foreach (var layer in level.multiErase2D)
            layer.flashTool = layer.Object.Add(new SpriteFlash { Color = Color.White.WithAlpha(0.7f) });
        (level.endGameSprite, level.completeAllLayer) = (prize.Object.Add<SpriteFlash>(), Director.NoteWin);
        Tray.Control(Stage.Root.Add(level)).erase2Ds = level.multiErase2D;
        return level;
    }

    private protected override bool IsGone(int place) => level.currentIndex > place;

    // A picture's layers are rubbed one after another over the same place, so each takes as much of its own paint
    // as any other: a sheet of cloud over the whole picture no more than a rocket in the middle of it.
    private protected override float Tolerated => 1;

    /// <summary>How far the layer in play has come towards being gone, from 0 to 1, as of the last lift.</summary>
    internal float LayerProgress
    {
        get
        {
            if (level.multiErase2D.ElementAtOrDefault(level.currentIndex) is not { } layer)
                return 0;
            var untouched = 1 - Paint[level.currentIndex];
            return Math.Clamp((layer.count - untouched) / (level.targetRemove - untouched), 0, 1);
        }
    }
}
