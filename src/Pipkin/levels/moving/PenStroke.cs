namespace Pipkin;

/// <summary>A pen that runs along a path, leaving its trail, to the sound of scratching.</summary>
sealed class PenStroke
{
    const float PauseSeconds = 0.25f, PathSeconds = 2;

    Tween? stroke;

    /// <summary>The shared scratching, for as long as this pen is the one that has to end it.</summary>
    Channel? source;

    public bool IsDrawing => stroke is { IsRunning: true };

    static Channel? UnlessMuted =>
        SoundManager.Instance.IsMuteSound ? null : GameManager.Instance.eraserSound?.Channel;

    /// <summary>A stroke that is still under way gives way to the new one. Without a path the pen stays put.</summary>
    public void Draw(SceneObject pen, SceneObject[] path, Action then)
    {
        stroke?.Kill();
        if (path.Length > 0)
            pen.Position = path[0].Position;
        foreach (var trail in pen.All<TrailView>())
            trail.Clear();
        pen.Active = true;

        var chain = new TweenChain().Pause(PauseSeconds);
        foreach (var point in path.Skip(1))
            chain.Append(pen.TweenPosition(point.Position, PathSeconds / path.Length).Eased(Ease.Linear));
        stroke = chain.Pause(PauseSeconds).OwnedBy(pen).Then(Stop).Then(then);
        PlaySound();
    }

    /// <summary>Ends the stroke unfinished, and its sound even if the effects have been muted since.</summary>
    public void Stop()
    {
        stroke?.Kill();
        source?.Pause();
        source = null;
    }

    public void PlaySound()
    {
        if (UnlessMuted is not { } scratching)
            return;
        source = scratching;
        if (!source.IsPlaying)
            source.Play();
    }

    public static void PauseSound() => UnlessMuted?.Pause();
}
