namespace Pipkin.Engine;

/// <summary>Adds up all that the channels play into the one stream that the host hands to its audio device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Below this level the limiter leaves the sound untouched.
    const float Knee = 0.75f;

    /// <summary>Guards the voices, which the main thread starts and stops while the audio thread plays them.</summary>
    internal static readonly Lock Gate = new();

    static readonly List<Voice> voices = [];

    static Mixer() => Statics.OnReset(() =>
    {
        lock (Gate)
        {
            voices.ForEach(voice => voice.Stop());
            voices.Clear();
        }
        Volume = 1;
        Started = null;
    });

    /// <summary>Raised for every clip that a channel starts or resumes, muted or not.</summary>
    public static event Action<SoundClip, Channel>? Started;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume { get; set => field = ValidVolume(value); } = 1;

    /// <summary>Set by the host while it is calling <see cref="Mix"/>. Like the device, it outlives a reset.</summary>
    public static bool HasDevice
    {
        get;
        set
        {
            field = value;
            lock (Gate)
                voices.ForEach(voice => voice.Clip.Prepare());
        }
    }

    /// <summary>Fills the buffer with the next mono samples. Made for the audio thread: it allocates nothing.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            DropFinished();
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Lets time pass unheard, so that clips end when they should although nothing mixes them.</summary>
    internal static void Skip(float seconds)
    {
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.Skip(SamplesIn(seconds));
            DropFinished();
        }
    }

    internal static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    // Written so that NaN, which would poison the whole mix, comes out as silence.
    internal static float ValidVolume(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    internal static Voice Add(Voice voice)
    {
        lock (Gate)
            voices.Add(voice);
        voice.Clip.Prepare();
        return voice;
    }

    internal static void Announce(SoundClip clip, Channel channel) => Started?.Invoke(clip, channel);

    internal static void Stop(Channel channel)
    {
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel)
                    voice.Stop();
            }
        }
    }

    static void DropFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsOver)
                voices.RemoveAt(i);
        }
    }

    /// <summary>Bends what lies above the knee towards full scale, which it never reaches.</summary>
    static float Limit(float sample)
    {
        const float Headroom = 1 - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * excess / (Headroom + excess), sample);
    }
}
