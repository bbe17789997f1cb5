/*
 * Renders short clips from recipes and measures their samples for pitch, loudness and jumps, with
 * the helpers of Signal. No engine is started, so the test that listens to the log resets the
 * static state itself.
 */
namespace Pipkin.Tests;

public class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 116.5)]
    public void A_named_note_sounds_at_its_pitch(string note, double hertz) =>
        Assert.Equal(hertz, new SoundClip(note, 1, s => s.Tone(0, 1, Timbre.Pure, note)).Between(0, 1).Hertz(), 0.2);

    [Fact]
    public void A_line_of_music_holds_and_rests()
    {
        // Each step lasts 0.25 seconds: A4 starts at 0, the dash holds it until 0.5, the dot is
        // silent until 0.75 and A5 fills the rest. The bar takes no time.
        var clip = new SoundClip("line", 1, s => s.Notes(0, 0.25f, Timbre.Pure, "A4 - | . A5"));
        Assert.Equal(440, clip.Between(0.25f, 0.5f).Hertz(), 1f);
        Assert.Equal(0, clip.Between(0.5f, 0.75f).Peak());
        Assert.Equal(880, clip.Between(0.75f, 1).Hertz(), 1f);
    }

    [Fact]
    public void What_rings_past_the_end_comes_round_only_in_a_seamless_clip()
    {
        // The tone ends at 1.2, which is 0.2 past the end of a one-second clip.
        static void Overhang(Synth s) => s.Tone(0.8f, 0.4f, Timbre.Pure, 101);
        SoundClip seamless = new("seamless", 1, Overhang, seamless: true), cut = new("cut", 1, Overhang);

        // The last tenth followed by the first is what a listener hears when the clip repeats. A
        // click at the join would show as a large step.
        float[] seam = [.. seamless.Between(0.9f, 1), .. seamless.Between(0, 0.1f)];
        Assert.Equal(101, seam.Hertz(), 0.5f);
        Assert.InRange(seam.LargestStep(), 0, 0.005f);
        Assert.Equal(0, cut.Between(0, 0.8f).Peak());
        Assert.Equal(0, cut.Samples[^1]);
    }

    [Fact]
    public void The_same_recipe_gives_the_same_noise()
    {
        static float[] Hiss() => new SoundClip("hiss", 1, s => s.Noise(0, 1, 900, Envelope.Held)).Between(0, 1);
        // Checked first, since two silent clips would also be equal.
        Assert.Equal(0.16f, Hiss().RootMeanSquare(), 0.04f);
        Assert.Equal(Hiss(), Hiss());
    }

    [Fact]
    public void A_faulty_recipe_is_logged_and_its_clip_is_silent()
    {
        Statics.Reset();
        List<LogLine> lines = [];
        Log.Written += lines.Add;
        // The fault must not escape as an exception, and must leave exactly one line in the log.
        Assert.Equal(0, new SoundClip("typo", 1, s => s.Tone(0, 1, Timbre.Pure, "H4")).Between(0, 1).Peak());
        Assert.Contains("\"H4\" is not a note", Assert.Single(lines).Text);
    }
}
