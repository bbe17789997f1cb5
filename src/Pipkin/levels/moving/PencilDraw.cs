namespace Pipkin;

/// <summary>Makes its object a pen that draws one stroke when one of a level's events asks.</summary>
public sealed class PencilDraw : Component
{
    public SceneObject[] movePoints = [];

    /// <summary>Nothing reads it: every pen scratches with the game's one sound.</summary>
    public PlaySound? playSoundDraw;

    /// <summary>Its clip is played when the stroke ends.</summary>
    public PlaySound? playSoundWin;

    public Action? onComplete;

    readonly PenStroke stroke = new();

    public void Draw() => stroke.Draw(Object, movePoints, Finish);

    public void PlaySound() => stroke.PlaySound();

    public void PauseSound() => PenStroke.PauseSound();

    protected override void Destroyed() => stroke.Stop();

    void Finish()
    {
        VibrateManager.Instance.Haptic(HapticType.SoftImpact);
        onComplete?.Invoke();
        SoundManager.Instance.PlayOneShot(playSoundWin?.audio);
    }
}
