namespace Pipkin.Tests;

/// <summary>Measurements of sound, for tests that cannot listen.</summary>
static class Signal
{
    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static float RootMeanSquare(this float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The largest jump from one sample to the next. A click is a large one.</summary>
    public static float LargestStep(this float[] samples) =>
        samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before)).Max();

    /// <summary>The frequency of a plain tone, from how often it rises through zero.</summary>
    public static float Hertz(this float[] samples)
    {
        var rises = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] <= 0 && samples[i] > 0).ToArray();
        return (rises.Length - 1f) * Mixer.SampleRate / (rises[^1] - rises[0]);
    }

    public static float[] Between(this SoundClip clip, float from, float to) =>
        clip.Samples[Mixer.SamplesIn(from)..Mixer.SamplesIn(to)].ToArray();
}
