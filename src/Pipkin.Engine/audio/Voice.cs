namespace Pipkin.Engine;

enum VoiceState { Playing, Paused, Stopped }

/// <summary>One playing of one clip. It is changed only under <see cref="Mixer.Gate"/>.</summary>
sealed class Voice(SoundClip clip, Channel channel, bool oneShot)
{
    // A jump in gain is heard as a click, so the full range takes 4 ms.
    const float GainStep = 1 / (0.004f * Mixer.SampleRate);

    int position;
    float gain;

    public SoundClip Clip => clip;
    public Channel Channel => channel;
    public VoiceState State { get; set; }
    public bool IsOver => State == VoiceState.Stopped && gain == 0;

    bool Loops => !oneShot && channel.Loop;

    public void Stop() => State = VoiceState.Stopped;

    public void AddTo(Span<float> output)
    {
        if (!clip.IsReady)
            return;
        var samples = clip.Samples;
        var playing = State == VoiceState.Playing;
        var target = playing && !channel.Mute ? channel.Volume * Mixer.Volume : 0;

        // Once paused or stopped, it runs on only until it has faded.
        for (var i = 0; i < output.Length && (playing || gain > 0); i++)
        {
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += samples[position] * gain;
            if (!Advance(1))
                return;
        }
    }

    public void Skip(int count)
    {
        gain = 0;
        if (State == VoiceState.Playing)
            Advance(count);
    }

    /// <returns>Whether there is more to play.</returns>
    bool Advance(int count)
    {
        position += count;
        if (position < clip.Length)
            return true;
        position %= clip.Length;
        if (Loops)
            return true;
        gain = 0;
        Stop();
        return false;
    }
}
