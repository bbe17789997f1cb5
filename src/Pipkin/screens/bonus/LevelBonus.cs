namespace Pipkin;

/// <summary>A picture of several layers, rubbed away one by one. Finishing it advances no level.</summary>
public sealed class LevelBonus : EraseLevel
{
    const float SecondsBeforeOutline = 0.75f;

    /// <summary>The looks of the layer in play and of a finished one.</summary>
    public Look? materialOutline, materialSplash;

    public SpriteFlash? endGameSprite;

    /// <summary>The layer in play, which is also the number of layers done.</summary>
    public int currentIndex;

    public Action? completeOnLayer, completeAllLayer;

    public int LayerAmount => multiErase2D.Length;

    Erase2D? LayerInPlay => multiErase2D.ElementAtOrDefault(currentIndex);

    /// <param name="layerCompleteAmount">The number of layers still to erase.</param>
    public void LoadLayerData(int layerCompleteAmount)
    {
        currentIndex = Math.Clamp(LayerAmount - layerCompleteAmount, 0, LayerAmount);
        foreach (var layer in multiErase2D[..currentIndex])
            PutAway(layer);
        SetUpLevel(layerCompleteAmount);
    }

    /// <summary>Hides no layer, so a finished picture is played again from its first.</summary>
    public void SetUpLevel(int layerCompleteAmount)
    {
        foreach (var layer in multiErase2D)
            layer.SetErasable(layer == LayerInPlay);
        OutlineLayerInPlay();
    }

    /// <summary>Shows the finished picture.</summary>
    public void UnLockLevel() => Array.ForEach(multiErase2D, layer => layer.Object.Active = false);

    public override void EndLevel() { }

    public override void CompleteLevel()
    {
        endGameSprite?.Flash();
        Log.Info("CompleteLevel");
        SoundEx.Play(Clips.correct);
        LevelFeedback.PopTick(tick);
        completeAllLayer?.Invoke();
    }

    protected override void Frame()
    {
        if (GameManager.IsClickOnUi || isDone || currentIndex >= LayerAmount)
            return;
        var inPlay = multiErase2D[currentIndex];
        if (Pointer.WasPressed)
            foreach (var layer in multiErase2D)
                layer.Enabled = layer == inPlay;
        if (!Pointer.WasReleased)
            return;
        inPlay.Check();
        if (inPlay.count >= targetRemove)
            Finish(inPlay);
    }

    void Finish(Erase2D layer)
    {
        completeOnLayer?.Invoke();
        SoundEx.Play(Clips.Girl_Chuckle);
        layer.PauseSound();
        PutAway(layer);
        currentIndex++;

        if (LayerInPlay is { } next)
        {
            next.count = 0;
            next.Flash();
            next.SetErasable(true);
            After(SecondsBeforeOutline, OutlineLayerInPlay);
            return;
        }
        Success();
        PutPicturesAway();
        CompleteLevel();
    }

    void PutAway(Erase2D layer)
    {
        layer.Object.Active = false;
        layer.SetMaterial(materialSplash);
    }

    void OutlineLayerInPlay() => LayerInPlay?.SetMaterial(materialOutline);
}
