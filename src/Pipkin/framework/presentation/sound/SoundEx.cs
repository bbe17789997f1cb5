namespace Pipkin;

/// <summary>The short way to play an effect.</summary>
public static class SoundEx
{
    /// <summary>The volume is the shared speaker's, so it also holds for effects that are still sounding.</summary>
    public static void Play(SoundClip? clip, float volume = 1)
    {
        SoundManager.Instance.SetVolume(volume);
        SoundManager.Instance.PlayOneShot(clip);
    }

    /// <summary>Does nothing: effects ring out, unless <see cref="SoundManager.StopSound"/> fades them.</summary>
    public static void Stop() { }
}
