namespace Pipkin.Engine;

/// <summary>What a recipe lays its sounds on. Times are in seconds; the same recipe gives the same samples.</summary>
public sealed class Synth
{
    const float Tick = 1f / Mixer.SampleRate;
    const float HighestPeak = 0.7f;
    const float VibratoHertz = 11;

    readonly float[] samples;
    readonly bool seamless;
    readonly Random random = new(1);

    internal Synth(int length, bool seamless)
    {
        samples = new float[length];
        this.seamless = seamless;
    }

    /// <summary>
    /// The finished clip is scaled until its loudest tenth of a second has this root mean square, or as near to it
    /// as its peaks allow. So the levels within a recipe matter only relative to each other.
    /// </summary>
    public float Loudness { get; set; } = 0.16f;

    /// <summary>A number that varies from call to call, but not from run to run.</summary>
    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>One note. Vibrato is the share by which its pitch wavers.</summary>
    public void Tone(
        float at, float seconds, Timbre timbre, Pitch pitch, float level = 1, Envelope? envelope = null,
        float vibrato = 0)
    {
        var sound = new float[Mixer.SamplesIn(seconds)];
        foreach (var (ratio, strength, decay) in timbre.Partials)
        {
            var fade = MathF.Exp(-decay * Tick);
            var amplitude = strength;
            var phase = 0f;
            for (var i = 0; i < sound.Length && amplitude > 1e-4f; i++)
            {
                sound[i] += amplitude * MathF.Sin(MathF.Tau * phase);
                phase += ratio * pitch.At((float)i / sound.Length) * Waver(i, vibrato) * Tick;
                phase -= MathF.Floor(phase);
                amplitude *= fade;
            }
        }
        Lay(sound, at, level, envelope ?? timbre.Envelope);
    }

    /// <summary>
    /// A line of music, one word to a step: a note ("C5"), a chord ("C4+E4+G4"), "-" to hold the one before or "."
    /// to rest. Bar lines ("|") are for the reader. Each note rings on for <paramref name="ring"/> past its steps.
    /// </summary>
    public void Notes(float at, float step, Timbre timbre, string line, float level = 1, float ring = 0)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[i].Split('+'))
                Tone(at + i * step, steps * step + ring, timbre, note, level);
        }
    }

    /// <summary>A hiss around a centre frequency.</summary>
    public void Noise(float at, float seconds, Pitch centre, Envelope envelope, float level = 1, float sharpness = 1)
    {
        var sound = new float[Mixer.SamplesIn(seconds)];
        for (var i = 0; i < sound.Length; i++)
            sound[i] = Between(-1, 1);
        Resonate(sound, centre, sharpness);
        Lay(sound, at, level, envelope);
    }

    /// <summary>A creature's call: a buzzing throat, heard through a mouth that resonates higher as it opens.</summary>
    public void Call(float at, float seconds, Pitch throat, Pitch mouth, Envelope envelope, float level = 1)
    {
        const int Harmonics = 16;
        var sound = new float[Mixer.SamplesIn(seconds)];
        var phase = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
                sound[i] += MathF.Sin(MathF.Tau * phase * harmonic) / harmonic;
            phase = (phase + throat.At((float)i / sound.Length) * Tick) % 1;
        }
        Resonate(sound, mouth, sharpness: 1.6f);
        Lay(sound, at, level, envelope);
    }

    /// <summary>Puts all that was laid so far in a room: three echoes, each that share of the last.</summary>
    public void Echo(float delay, float share)
    {
        float[] dry = [.. samples];
        for (var echo = 1; echo <= 3; echo++)
            Add(dry, echo * delay, MathF.Pow(share, echo));
    }

    internal float[] Finish()
    {
        if (!seamless)
            Shape(samples, new Envelope(Attack: 0, Release: 0.02f));
        var peak = Peak(samples);
        if (peak > 0)
            Scale(samples, Math.Min(Loudness / LoudestStretch(), HighestPeak / peak));
        return samples;
    }

    void Lay(float[] sound, float at, float level, Envelope envelope)
    {
        Shape(sound, envelope);
        Add(sound, at, level);
    }

    void Add(float[] sound, float at, float level)
    {
        var place = Mixer.SamplesIn(at);
        foreach (var sample in sound)
        {
            if (place >= samples.Length)
            {
                if (!seamless)
                    return;
                place %= samples.Length;
            }
            samples[place++] += sample * level;
        }
    }

    float LoudestStretch()
    {
        var stretch = Mixer.SamplesIn(0.1f);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < stretch ? 0 : samples[i - stretch];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / stretch);
    }

    static float Waver(int sample, float depth) =>
        depth == 0 ? 1 : 1 + depth * MathF.Sin(MathF.Tau * VibratoHertz * sample * Tick);

    /// <summary>Filters the sound and brings its peak to 1, so that its level is comparable with a tone's.</summary>
    static void Resonate(float[] sound, Pitch centre, float sharpness)
    {
        // One filter alone lets through enough treble to sound harsh.
        Resonator first = new(sharpness), second = new(sharpness);
        for (var i = 0; i < sound.Length; i++)
        {
            var hertz = centre.At((float)i / sound.Length);
            sound[i] = second.Filter(first.Filter(sound[i], hertz), hertz);
        }
        Scale(sound, 1 / Peak(sound));
    }

    static void Shape(float[] sound, Envelope envelope)
    {
        var seconds = (sound.Length - 1) * Tick;
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= envelope.At(i * Tick, seconds);
    }

    static float Peak(float[] sound) => sound.Max(MathF.Abs);

    static void Scale(Span<float> sound, float factor)
    {
        foreach (ref var sample in sound)
            sample *= factor;
    }
}
