namespace Pipkin;

/// <summary>Carries a clip of its own, and plays it unless the effects are muted.</summary>
public sealed class PlaySound : Component
{
    public SoundClip? audio;

    IDisposable? stopSound;

    public void Play()
    {
        if (!SoundManager.Instance.IsMuteSound)
            SoundEx.Play(audio);
    }

    /// <summary>Plays now, and fades every effect out after that long.</summary>
    public void PlayOnSeconds(float sec)
    {
        Play();
        stopSound = After(sec, () => SoundManager.Instance.StopSound());
    }

    public void DelayPlaySound(float sec) => stopSound = After(sec, Play);

    /// <summary>Cancels the latest timer.</summary>
    public void Dispose() => stopSound?.Dispose();
}
