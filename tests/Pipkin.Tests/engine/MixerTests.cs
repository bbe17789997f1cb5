/*
 * Checks the sound mixer sample by sample, without any sound hardware. A test plays clips on a
 * Channel, draws the mixed output with Listen, and compares it with the same stretch of the clip.
 * Time passes only through Listen or Mixer.Skip, so positions in a clip are sums of the seconds
 * drawn so far. The mixer's state is static and shared, which is why every test starts with a
 * reset.
 */
namespace Pipkin.Tests;

public sealed class MixerTests : IDisposable
{
    // Low and rising: every stretch of it differs, and any click stands out against its slow wave.
    static readonly SoundClip hum = new("hum", 1, s => s.Tone(0, 1, Timbre.Pure, Pitch.Glide(50, 90)));

    readonly Channel channel = new() { Clip = hum };

    public MixerTests()
    {
        Statics.Reset();
        // Reading the samples has the clip made now, so that no test hears it begin late.
        _ = hum.Samples;
    }

    /// <summary>
    /// One test turns the device on, and the setting is static.
    /// </summary>
    public void Dispose() => Mixer.HasDevice = false;

    [Fact]
    public void A_clip_is_heard_at_the_channel_and_global_volumes_and_then_ends()
    {
        channel.Volume = Mixer.Volume = 0.5f;
        channel.Play();
        Listen(0.1f);
        // Two volumes of a half make a quarter, which floating point holds exactly, so no
        // tolerance is needed. The first 0.1 second is drawn but not compared, which leaves room
        // for a ramp at the start.
        Assert.Equal(hum.Between(0.1f, 0.9f).Select(sample => sample / 4), Listen(0.8f));
        Assert.True(channel.IsPlaying);
        Listen(0.1f);
        Assert.False(channel.IsPlaying);
        Assert.Equal(0, Listen(0.1f).Peak());
    }

    [Fact]
    public void A_looping_channel_repeats_its_clip_but_not_its_one_shots()
    {
        channel.Loop = true;
        channel.Play();
        channel.PlayOnce(hum);
        Listen(0.1f);
        // The clip and the one-shot run in step, so the samples double.
        Assert.Equal(hum.Between(0.1f, 0.5f).Select(sample => sample * 2), Listen(0.4f));
        // This takes the place from 0.5 to 2 seconds. The one-shot ended at 1, so the last second
        // is one plain pass of the loop.
        Assert.Equal(hum.Between(0, 1), Listen(1.5f)[^Mixer.SampleRate..]);
    }

    [Fact]
    public void A_muted_channel_is_silent_and_keeps_its_place()
    {
        channel.Play();
        channel.Mute = true;
        Assert.Equal(0, Listen(0.4f).Peak());
        channel.Mute = false;
        Listen(0.1f);
        // The 0.4 seconds of silence count: the clip runs on while muted and stands at 0.5 here.
        Assert.Equal(hum.Between(0.5f, 0.6f), Listen(0.1f));
    }

    [Fact]
    public void Play_resumes_after_a_pause_and_otherwise_starts_again()
    {
        channel.Play();
        Listen(0.5f);
        channel.Play();
        Listen(0.1f);
        // Playing again at 0.5 goes back to the start, so after 0.1 second the place is 0.1, not
        // 0.6.
        Assert.Equal(hum.Between(0.1f, 0.6f), Listen(0.5f));

        channel.Pause();
        Assert.False(channel.IsPlaying);
        // Leaves time for the sound to die away before silence is demanded.
        Listen(0.01f);
        Assert.Equal(0, Listen(2).Peak());
        channel.Play();
        Listen(0.1f);
        // Paused at 0.6 and resumed for 0.1 second, the clip is near 0.7. Its pitch rises all
        // along, so the pitch tells the place without demanding an exact sample.
        Assert.Equal(hum.Between(0.7f, 0.9f).Hertz(), Listen(0.2f).Hertz(), 0.5f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("dispose")]
    [InlineData("mute")]
    [InlineData("volume")]
    [InlineData("global volume")]
    public void Silencing_a_channel_takes_its_one_shots_too_and_does_not_click(string how)
    {
        channel.Play();
        channel.PlayOnce(hum);
        var before = Listen(0.104f);
        Assert.True(Math.Abs(before[^1]) > 0.2f, "The cut must fall high on the wave.");
        Action silence = how switch
        {
            "stop" => channel.Stop,
            "dispose" => channel.Dispose,
            "mute" => () => channel.Mute = true,
            "volume" => () => channel.Volume = 0,
            _ => () => Mixer.Volume = 0,
        };
        silence();
        // Joining the sound before the cut to what follows measures the step across the cut
        // itself. A drop straight from above 0.2 to nothing would far exceed 0.01.
        Assert.InRange(before.Concat(Listen(0.01f)).ToArray().LargestStep(), 0, 0.01f);
        Assert.Equal(0, Listen(0.1f).Peak());
    }

    [Fact]
    public void Stopping_one_channel_leaves_the_others_playing()
    {
        using var other = new Channel();
        other.PlayOnce(hum);
        channel.Play();
        channel.Stop();
        Listen(0.1f);
        Assert.Equal(hum.Between(0.1f, 0.2f), Listen(0.1f));
    }

    [Fact]
    public void A_pile_of_clips_stays_below_full_scale_and_is_mixed_without_allocating()
    {
        // Mixed once before the count, so that neither the array nor the costs of a first call are
        // taken for allocations of the mix.
        var output = Listen(1.5f);
        for (var i = 0; i < 20; i++)
            channel.PlayOnce(hum);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Mix(output);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Twenty copies of a clip that passes 0.2 would add up to more than 4. The lower bound
        // shows that the pile is still loud.
        Assert.InRange(output.Peak(), 0.9f, 0.999f);
    }

    [Fact]
    public void Without_a_device_clips_are_announced_and_end_on_time_but_are_never_synthesised()
    {
        var clip = channel.Clip = new SoundClip("unheard", 1, _ => { });
        List<(SoundClip, Channel)> started = [];
        Mixer.Started += (what, where) => started.Add((what, where));
        clip.Prepare();
        channel.Play();
        channel.PlayOnce(hum);
        // The clips last 1 second: still playing at 0.95, over at 1.05.
        Mixer.Skip(0.95f);
        Assert.True(channel.IsPlaying);
        Mixer.Skip(0.1f);
        Assert.False(channel.IsPlaying);
        Assert.Equal([(clip, channel), (hum, channel)], started);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public async Task A_clip_played_before_it_is_ready_begins_when_it_is()
    {
        // Without this option SetResult could run the rest of the test inside the clip's own
        // making, before the clip is finished.
        TaskCompletionSource begun = new(TaskCreationOptions.RunContinuationsAsynchronously), allowed = new();
        var slow = channel.Clip = new SoundClip("slow", 1, s =>
        {
            begun.SetResult();
            allowed.Task.Wait();
            s.Tone(0, 1, Timbre.Pure, Pitch.Glide(200, 300));
        });
        // Clips are not synthesised without a device.
        Mixer.HasDevice = true;
        channel.Play();
        await begun.Task.WaitAsync(TimeSpan.FromMinutes(1));
        // Longer than the clip, which would be over by now if its time ran while it was being
        // made.
        var meanwhile = Listen(2);
        allowed.SetResult();

        Assert.Equal(0, meanwhile.Peak());
        // The expected samples are taken first and need the finished clip, so it is ready by the
        // time Listen mixes.
        Assert.Equal(slow.Between(0.1f, 0.2f), Listen(0.2f)[Mixer.SamplesIn(0.1f)..]);
    }

    [Fact]
    public void A_reset_ends_the_sounds_of_the_run_before()
    {
        channel.Play();
        Listen(0.1f);
        Mixer.Volume = 0.5f;
        Statics.Reset();
        // The channel was made before the reset and must still learn that its sound is over.
        Assert.False(channel.IsPlaying);
        Assert.Equal(0, Listen(0.1f).Peak());
        Assert.Equal(1, Mixer.Volume);
    }

    /// <summary>
    /// Each call carries on where the last one stopped and moves every playing clip forward by that
    /// many seconds.
    /// </summary>
    static float[] Listen(float seconds)
    {
        var output = new float[Mixer.SamplesIn(seconds)];
        Mixer.Mix(output);
        return output;
    }
}
