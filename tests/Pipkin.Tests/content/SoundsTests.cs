/*
 * Measures the samples of the clips in Sounds without playing them: level, offset and ends for
 * each clip by name, then the loops, the win mix and the pitch of the chimes.
 */
using Pipkin.Content;

namespace Pipkin.Tests;

public class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks_at_its_ends(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var samples = clip.Samples.ToArray();
        Assert.InRange(samples.Peak(), 0.1f, 0.75f);
        Assert.InRange(samples.RootMeanSquare(), 0.02f, 0.2f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (clip.Seamless)
        {
            // A loop runs from its last sample straight into its first, so that jump may be no
            // larger than the largest step within the 100 samples on either side: where those step
            // by 0.02 at most, a jump of 0.03 fails.
            float[] before = samples[^100..], after = samples[..100];
            Assert.True(before.Peak() > 0.001f, "The loop falls silent at its seam.");
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, Math.Max(before.LargestStep(), after.LargestStep()));
        }
        else
            Assert.InRange(Math.Max(samples[..4].Peak(), samples[^4..].Peak()), 0, 0.002f);
    }

    [Fact]
    public void The_music_and_the_rubbing_loop_and_the_music_is_long_and_unbroken()
    {
        Assert.Equal([Sounds.Music, Sounds.Scratch], Sounds.All.Where(clip => clip.Seamless));
        Assert.True(Sounds.Music.Seconds >= 30);
        // With 30.5 seconds the last window is 29 to 30, so none runs past the end.
        for (var second = 0; second + 1 < Sounds.Music.Seconds; second++)
            Assert.InRange(Sounds.Music.Between(second, second + 1).RootMeanSquare(), 0.02f, 0.15f);
    }

    [Fact]
    public void A_win_over_the_music_stays_below_full_scale_without_the_limiter()
    {
        var win = Sounds.Clap.Samples.ToArray().Zip(Sounds.LevelComplete.Samples.ToArray(), (a, b) => a + b).ToArray();
        Assert.InRange(win.Peak() + Sounds.Music.Samples.ToArray().Peak() / 2, 0, 1);
    }

    [Fact]
    public void The_chimes_climb_a_major_scale()
    {
        static float Hertz(int step) => Sounds.Chime(step).Between(0.4f, 0.8f).Hertz();
        // An octave is 12 semitones, so a frequency ratio of 1.5 gives 12 * 0.585 = 7.02, rounded
        // to 7.
        var semitones = Enumerable.Range(0, 8).Select(step => MathF.Round(12 * MathF.Log2(Hertz(step) / Hertz(0))));
        Assert.Equal([0, 2, 4, 5, 7, 9, 11, 12], semitones);
    }
}
