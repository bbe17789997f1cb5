namespace Pipkin.Engine;

/// <summary>A sound, synthesised from its recipe the first time it is needed.</summary>
public sealed class SoundClip
{
    readonly Lazy<float[]> samples;
    int preparing;

    /// <param name="seamless">For a clip to be looped: what rings past the end comes round to the start.</param>
    public SoundClip(string name, float seconds, Action<Synth> recipe, bool seamless = false)
    {
        Name = name;
        Seconds = seconds;
        Seamless = seamless;
        Length = Mixer.SamplesIn(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Length, nameof(seconds));
        samples = new(() => Synthesise(recipe));
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Seamless { get; }
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. Blocks until the clip is ready.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal int Length { get; }

    /// <summary>Starts the synthesis in the background, unless there is no device to hear it on.</summary>
    public void Prepare()
    {
        if (Mixer.HasDevice && Interlocked.Exchange(ref preparing, 1) == 0)
            Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;

    float[] Synthesise(Action<Synth> recipe)
    {
        var synth = new Synth(Length, Seamless);
        try
        {
            recipe(synth);
        }
        catch (Exception error)
        {
            // The clip must still become ready, or whatever plays it would wait for ever.
            Log.Error($"The recipe of the sound {Name} failed: {error}");
        }
        return synth.Finish();
    }
}
