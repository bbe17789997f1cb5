namespace Pipkin;

/// <summary>Rub away one picture, a picture on a mesh, or several side by side.</summary>
public sealed class LevelErase : EraseLevel
{
    /// <summary>Every one of <see cref="EraseLevel.multiErase2D"/> must reach the target.</summary>
    public bool isMulti;

    public Erase2D? erase2D;

    /// <summary>When cleared, whatever the win action starts must complete the level.</summary>
    public bool isSimpleLevel = true;

    // A mesh looks for no tool, so it runs only while the level does: while the eraser is held.
    protected override void Wake() => erase?.Enabled = false;

    protected override void SwitchedOn() => erase?.Enabled = true;

    protected override void SwitchedOff() => erase?.Enabled = false;

    // Late, so that a release is judged in its own frame: by the next, the player may have pressed again.
    protected override void LateFrame()
    {
        if (GameManager.IsClickOnUi || isDone || Pointer.IsHeld)
            return;
        if (isMulti)
            JudgeAll();
        else if (erase2D?.count > targetRemove)
            Clear(erase2D);
        else if (erase?.count > targetRemove)
            Clear(erase);
    }

    void JudgeAll()
    {
        if (!Pointer.WasReleased)
            return;
        foreach (var picture in multiErase2D)
            picture.Check();
        if (multiErase2D.Any(picture => picture.count < targetRemove))
            return;
        Success();
        SoundEx.Play(Clips.correct);
        PutPicturesAway();
        Win();
    }

    void Clear(Eraser picture)
    {
        SoundEx.Play(Clips.correct);
        Success();
        isDone = true;
        picture.ClearAll();
        Win();
    }

    void Win()
    {
        winData.Invoke();
        if (isSimpleLevel)
            CompleteLevel();
    }
}
