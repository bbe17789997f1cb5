/*
 * Checks music, sound effects and vibration, and the settings that mute them. The constructor
 * subscribes to Mixer.Started, so heard lists the clips in the order in which they start. Music
 * and Speaker look up the channels of SoundManager.Instance on each use, and tests read volume,
 * clip and mute from them after letting time pass.
 */
using Pipkin.Content;

namespace Pipkin.Tests;

public class SoundManagerTests : FrameworkTest
{
    /// <summary>
    /// A device that is itself the list of what it was asked to play, so a Count of 0 means that no
    /// vibration got through.
    /// </summary>
    sealed class Buzzer : List<HapticType>, IHapticDevice
    {
        public void Play(HapticType type) => Add(type);
    }

    public SoundManagerTests() => Mixer.Started += (clip, _) => heard.Add(clip.Name);

    static Channel Music => SoundManager.Instance.music.Channel;
    static Channel Speaker => SoundManager.Instance.speaker.Channel;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_music_loops_from_the_start_and_only_a_saved_one_mutes_it(int saved, bool muted)
    {
        // Stored before Music is read, because that is the first use of SoundManager.Instance in
        // the test. Only the value 1 mutes; 0 and 2 do not.
        Preferences.SetInt("music", saved);

        Assert.Equal((true, true, 0.5f), (Music.IsPlaying, Music.Loop, Music.Volume));
        Assert.Equal((muted, false), (Music.Mute, Speaker.Mute));
    }

    [Fact]
    public void Overlapping_fades_leave_the_new_music_as_loud_as_the_old()
    {
        SoundManager.Instance.Init();
        for (var fade = 0; fade < 3; fade++)
        {
            engine.Wait(0.3f);
            // Each new PlayMusic arrives while the volume is still low from the fade before. A
            // fade that took this low value for the full one would end below 0.5.
            Assert.InRange(Music.Volume, 0.001f, 0.25f);
            SoundManager.Instance.PlayMusic(Sounds.Scratch);
        }
        engine.Wait(0.5f);

        Assert.Equal((true, Sounds.Scratch, 0.5f), (Music.IsPlaying, Music.Clip, Music.Volume));
    }

    [Fact]
    public void A_fade_restores_the_volume_that_it_found()
    {
        // The second, lower volume shows that the fade restores what it finds now, not what an
        // earlier one found.
        foreach (var volume in new[] { 0.8f, 0.3f })
        {
            SoundEx.Play(Sounds.Clap, volume);
            SoundManager.Instance.StopSound();
            engine.Wait(0.4f);
            Assert.True(Speaker.Volume < 0.1f);
            engine.Wait(0.2f);
            Assert.Equal(volume, Speaker.Volume);
        }
    }

    [Fact]
    public void A_delayed_clip_is_dropped_when_muted_cancelled_or_destroyed()
    {
        PlaySound Delayed(SoundClip clip, float seconds)
        {
            var sound = Spawn(new PlaySound { audio = clip });
            sound.DelayPlaySound(seconds);
            return sound;
        }

        // The bell is due at 0.1 s and plays. Pop is cancelled and Meow destroyed before they are
        // due, and Woof is due at 0.5 s, after the mute at 0.2 s.
        Delayed(Sounds.Bell, 0.1f);
        Delayed(Sounds.Pop, 0.1f).Dispose();
        Delayed(Sounds.Meow, 0.1f).Object.Destroy();
        Delayed(Sounds.Woof, 0.5f);
        engine.Wait(0.2f);
        SoundManager.Instance.IsMuteSound = true;
        engine.Wait(1);

        // "Music" comes first because the manager starts its music when it is first used.
        Assert.Equal(["Music", "Bell"], heard);
    }

    [Fact]
    public void A_button_clicks_unless_it_has_a_sound_of_its_own()
    {
        var screen = Spawn(new Canvas()).Object;
        var (plain, own) = (screen.IconButton("hint", 200, 200), screen.IconButton("skip", 600, 200));
        // Two taps give one "Click", because this button has given up its own.
        own.WithoutClickSound();
        engine.Tap(plain);
        engine.Tap(own);

        Assert.Equal(["Music", "Click"], heard);
    }

    /// <summary>
    /// Reverse swaps which callback runs for a state, not what a tap stores: 1, which means off, in
    /// each row.
    /// </summary>
    [Theory]
    [InlineData(EasySetting.Type.Sfx, "sound", false)]
    [InlineData(EasySetting.Type.Sfx, "sound", true)]
    [InlineData(EasySetting.Type.Music, "music", false)]
    [InlineData(EasySetting.Type.Vibrate, "vibrate", false)]
    public void A_switch_shows_its_setting_and_a_tap_turns_that_one_off(EasySetting.Type type, string key, bool reverse)
    {
        var buzzer = new Buzzer();
        Haptics.Device = buzzer;
        var toggle = SpawnOnScreen(new Toggle());
        var shown = "";
        toggle.Object.Add(
            new EasySetting { type = type, reverse = reverse, on = () => shown = "on", off = () => shown = "off" });
        // One frame lets the setting call on or off for its stored state before the tap.
        engine.Step();
        Assert.Equal(reverse ? "off" : "on", shown);

        engine.Tap(toggle);
        VibrateManager.Instance.Haptic(HapticType.Failure);

        Assert.Equal((reverse ? "on" : "off", 1), (shown, Preferences.GetInt(key)));
        // Exactly one of the three is true, so a tap may not silence a neighbouring setting.
        Assert.Equal((key == "sound", key == "music", key == "vibrate"), (Speaker.Mute, Music.Mute, buzzer.Count == 0));
    }
}
