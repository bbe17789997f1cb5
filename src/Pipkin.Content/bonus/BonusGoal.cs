namespace Pipkin.Content;

/// <summary>Rubbing out a bonus picture's layers, the top one first, with nothing but the eraser on the tray.</summary>
sealed class BonusGoal(Stage stage, Thing prize) : PicturesGoal(stage, share: 0.65f, eraserOnly: true)
{
    readonly LevelBonus level = new()
    {
        materialOutline = new Look(new Outline(Color.White, Width: 5)),
        materialSplash = new Look(Wash: Color.White),
    };

    internal override LevelBase Build()
    {
        (level.multiErase2D, level.targetRemove) = Mount();
        foreach (var layer in level.multiErase2D)
            layer.flashTool = layer.Object.Add(new SpriteFlash { Color = Color.White.WithAlpha(0.7f) });
        (level.endGameSprite, level.completeAllLayer) = (prize.Object.Add<SpriteFlash>(), Director.NoteWin);
        Tray.Control(Stage.Root.Add(level)).erase2Ds = level.multiErase2D;
        return level;
    }

    private protected override bool IsGone(int place) => level.currentIndex > place;
}
