namespace Pipkin.Engine;

/// <summary>One source of sound: its own clip and any number of one-shots, under one volume and mute switch.</summary>
public sealed class Channel : IDisposable
{
    Voice? voice;
    bool disposed;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Mixer.ValidVolume(value); } = 1;

    /// <summary>A muted channel plays on unheard, and so keeps its place.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the channel's own clip is under way. One-shots do not count.</summary>
    public bool IsPlaying => voice?.State == VoiceState.Playing;

    /// <summary>Plays <see cref="Clip"/> from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (disposed || Clip is not { } clip)
            return;
        lock (Mixer.Gate)
        {
            if (voice?.State == VoiceState.Paused && voice.Clip == clip)
                voice.State = VoiceState.Playing;
            else
            {
                voice?.Stop();
                voice = Mixer.Add(new Voice(clip, this, oneShot: false));
            }
        }
        Mixer.Announce(clip, this);
    }

    /// <summary>Plays a clip once, on top of whatever else is sounding.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (disposed || clip is null)
            return;
        Mixer.Add(new Voice(clip, this, oneShot: true));
        Mixer.Announce(clip, this);
    }

    /// <summary>Holds the channel's own clip where it is. One-shots ring on.</summary>
    public void Pause()
    {
        lock (Mixer.Gate)
        {
            if (voice?.State == VoiceState.Playing)
                voice.State = VoiceState.Paused;
        }
    }

    /// <summary>Ends the channel's own clip and its one-shots.</summary>
    public void Stop() => Mixer.Stop(this);

    public void Dispose()
    {
        disposed = true;
        Stop();
    }
}
