/*
 * Holds the game's clips as static fields, each made by Clip from a name, a length in seconds and
 * a recipe that adds tones, noise, notes or calls to a Synth. Clip also puts each one on a shared
 * list, which All exposes. Static fields are initialised from top to bottom, so the list has to
 * stand above the clips, and its order is the order of declaration. Times within a recipe count in
 * seconds from the clip's start, so a change to a clip's length or to a sound's start has to keep
 * the two in step.
 */
using static Pipkin.Engine.Envelope;
using static Pipkin.Engine.Pitch;
using static Pipkin.Engine.Timbre;

namespace Pipkin.Content;

/// <summary>Every sound of the game, as a recipe. Whatever has a tune is in C major, like the music.</summary>
public static class Sounds
{
    // Declared first, because each clip below adds itself as it is made.
    static readonly List<SoundClip> all = [];

    /// <summary>
    /// This is the list itself rather than a copy, with the chimes at its end.
    /// </summary>
    public static IReadOnlyList<SoundClip> All => all;

    // The game's own voice.

    public static readonly SoundClip Music = Clip(nameof(Music), Tune.Seconds, Tune.Compose, seamless: true);

    public static readonly SoundClip Click = Clip(nameof(Click), 0.08f, s =>
    {
        s.Tone(0, 0.08f, Marimba, Glide(620, 820, 840), envelope: Struck(40));
        s.Loudness = 0.08f;
    });

    public static readonly SoundClip LevelComplete = Clip(nameof(LevelComplete), 1.9f, s =>
    {
        s.Notes(0, 0.11f, Marimba, "G4 C5 E5 G5 - E5 G5 C6 - - -", ring: 0.25f);
        s.Notes(0, 0.11f, Plucked, "C3 - - G3 - - - C3+G3+E4 - - - - - - -", level: 0.35f);
        // The tune reaches its C6 on the eighth step, at 7 * 0.11 = 0.77 seconds, and the bass
        // chord falls on the same step. The bells start there too, so a new step length means a
        // new start here.
        s.Notes(0.77f, 0.06f, Timbre.Bell, "E5+G5 C6 E6 G6", level: 0.3f, ring: 0.75f);
        s.Echo(0.11f, 0.2f);
        s.Loudness = 0.19f;
    });

    // A few pairs of hands, each at its own pace, well behind the fanfare they are heard with.
    public static readonly SoundClip Clap = Clip(nameof(Clap), 1.9f, s =>
    {
        for (var hands = 0; hands < 7; hands++)
        {
            // Pace and tone are drawn once for each pair of hands, which keeps the pairs apart;
            // the loop then varies each gap by up to a tenth.
            var pace = s.Between(0.17f, 0.26f);
            var hollow = s.Between(900, 1900);
            // A clap is at full level up to 0.8 seconds and then fades evenly, to 0.5 at 1.3 and
            // about 0.1 near 1.7. The last one starts before 1.7 and is over by 1.77, which leaves
            // the echo some room within the 1.9.
            for (var at = s.Between(0, 0.25f); at < 1.7f; at += pace * s.Between(0.9f, 1.1f))
                s.Noise(at, 0.07f, hollow, new(0.002f, 0.02f, 60), level: Math.Min(1, 1.8f - at));
        }
        s.Echo(0.031f, 0.35f);
        s.Loudness = 0.06f;
    });

    public static readonly SoundClip CollectCoin = Clip(nameof(CollectCoin), 0.55f, s =>
    {
        s.Notes(0, 0.05f, Timbre.Bell, "E6 G6 C7 - -", ring: 0.3f);
        s.Loudness = 0.11f;
    });

    /// <summary>
    /// No loudness is set here, so the synth's own starting value applies, as in the other recipes
    /// that leave it out.
    /// </summary>
    public static readonly SoundClip Right = Clip(nameof(Right), 0.75f, s =>
        s.Notes(0, 0.08f, Timbre.Bell, "E5 G5 C6 - -", ring: 0.35f));

    public static readonly SoundClip Correct = Clip(nameof(Correct), 0.5f, s =>
        s.Notes(0, 0.09f, Marimba, "G5 C6 - -", ring: 0.14f));

    // One more of several done: a light wooden knock, lower than a win and brighter than a mistake.
    public static readonly SoundClip Tally = Clip(nameof(Tally), 0.3f, s =>
    {
        s.Notes(0, 0.07f, Marimba, "C6 G6 - -", ring: 0.12f);
        s.Loudness = 0.1f;
    });

    // A kindly "uh-oh" rather than a buzzer.
    public static readonly SoundClip Wrong = Clip(nameof(Wrong), 0.46f, s =>
    {
        s.Tone(0, 0.15f, Plucked, "E4");
        // This note starts below the E4, which is about 330 Hz, and sinks further. It ends with
        // the clip, at 0.16 + 0.3 = 0.46 seconds.
        s.Tone(0.16f, 0.3f, Plucked, Glide(262, 258, 233));
        s.Loudness = 0.14f;
    });

    public static readonly SoundClip Move = Clip(nameof(Move), 0.2f, s =>
    {
        s.Noise(0, 0.2f, Glide(600, 1500), new(0.06f, 0.13f));
        s.Tone(0, 0.18f, Pure, Glide(330, 520), level: 0.3f, new(0.04f, 0.12f));
        s.Loudness = 0.08f;
    });

    public static readonly SoundClip Chuckle = Clip(nameof(Chuckle), 0.7f, s =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Each laugh is lower and softer than the one before: the throat falls from 640 to 460
            // and the level from 1 to 0.52. The last call starts at 0.58 and ends at 0.68, just
            // inside the clip's 0.7.
            float at = i * 0.14f, throat = 640 - 45 * i, level = 1 - 0.12f * i;
            s.Noise(at, 0.05f, 2000, new(0.015f, 0.03f), 0.12f * level);
            s.Call(at + 0.02f, 0.1f, Glide(throat, throat * 1.1f, throat * 0.9f), 1100, new(0.015f, 0.06f), level);
        }
        s.Loudness = 0.13f;
    });

    public static readonly SoundClip Slap = Clip(nameof(Slap), 0.16f, s =>
    {
        s.Noise(0, 0.16f, Glide(1900, 900), Struck(40), sharpness: 0.7f);
        s.Tone(0, 0.1f, Pure, Glide(320, 150), level: 0.5f, Struck(35));
        s.Loudness = 0.11f;
    });

    // Three bites and a gulp.
    public static readonly SoundClip Eat = Clip(nameof(Eat), 0.8f, s =>
    {
        for (var bite = 0; bite < 3; bite++)
        {
            s.Noise(bite * 0.19f, 0.09f, Glide(2200, 900), Struck(30), level: 0.8f);
            s.Call(bite * 0.19f + 0.03f, 0.12f, Glide(230, 190), Glide(800, 300), Held, level: 0.7f);
        }
        // The last bite is over at 0.38 + 0.15 = 0.53 seconds, so the gulp follows a short silence
        // and ends at 0.79.
        s.Tone(0.64f, 0.15f, Pure, Glide(330, 170, 460), level: 0.5f);
        s.Loudness = 0.13f;
    });

    // Overlapping strokes to and fro, so that the rubbing never falls silent.
    public static readonly SoundClip Scratch = Clip(nameof(Scratch), 1.6f, seamless: true, recipe: s =>
    {
        // Strokes start every 0.2 seconds and last 0.3, so neighbours overlap by 0.1. Eight of
        // them span the clip's 1.6 seconds exactly, and the even count keeps the to and fro
        // alternating when the clip repeats.
        for (var stroke = 0; stroke < 8; stroke++)
        {
            var paper = stroke % 2 == 0 ? Glide(1300, 2100) : Glide(1800, 1100);
            s.Noise(stroke * 0.2f, 0.3f, paper, new(0.12f, 0.17f), s.Between(0.75f, 1), sharpness: 0.8f);
        }
        s.Loudness = 0.05f;
    });

    // The puzzles' little stories.

    public static readonly SoundClip Pop = Clip(nameof(Pop), 0.11f, s =>
    {
        s.Tone(0, 0.11f, Pure, Glide(300, 900, 1100), envelope: Struck(32));
        s.Noise(0, 0.03f, 1500, new(0.002f, 0.02f, 80), level: 0.4f);
        s.Loudness = 0.13f;
    });

    /// <summary>
    /// The pitch leaps by 160 at first and then by only 50, 30 and 20, so it settles while the
    /// vibrato wobbles it.
    /// </summary>
    public static readonly SoundClip Boing = Clip(nameof(Boing), 0.6f, s =>
        s.Tone(0, 0.6f, Plucked, Glide(140, 300, 350, 380, 400), envelope: new(0.006f, 0.2f, 3), vibrato: 0.13f));

    public static readonly SoundClip Splash = Clip(nameof(Splash), 0.8f, s =>
    {
        s.Tone(0, 0.12f, Pure, Glide(420, 150), level: 0.5f, Struck(14));
        s.Noise(0.02f, 0.7f, Glide(900, 2600, 1900, 1400), new(0.03f, 0.3f, 4.5f), sharpness: 0.7f);
        for (var drop = 0; drop < 7; drop++)
        {
            // Each drop gets its own pitch and chirps up to 1.7 times that. Drops come 0.08
            // seconds apart with up to 0.05 of jitter, so they stay in order, and the last is over
            // by 0.74 at the latest.
            var size = s.Between(550, 1200);
            s.Tone(0.15f + drop * 0.08f + s.Between(0, 0.05f), 0.06f, Pure, Glide(size, size * 1.7f), 0.2f, Struck(30));
        }
        s.Loudness = 0.12f;
    });

    // The knock on top is for small speakers, which cannot play the boom.
    public static readonly SoundClip Thud = Clip(nameof(Thud), 0.26f, s =>
    {
        s.Tone(0, 0.26f, Drumhead, Glide(170, 85, 65, 60), envelope: Struck(16));
        s.Noise(0, 0.09f, 380, Struck(35), level: 0.7f);
        s.Loudness = 0.2f;
    });

    public static readonly SoundClip Whoosh = Clip(nameof(Whoosh), 0.5f, s =>
    {
        s.Noise(0, 0.5f, Glide(350, 800, 1800, 900, 500), new(0.22f, 0.27f), sharpness: 1.5f);
        s.Loudness = 0.11f;
    });

    public static readonly SoundClip Sparkle = Clip(nameof(Sparkle), 1, s =>
    {
        s.Notes(0, 0.055f, Timbre.Bell, "C6 G6 E6 A6 G6 C7 E7", ring: 0.35f);
        s.Echo(0.09f, 0.3f);
        s.Loudness = 0.1f;
    });

    /// <summary>
    /// Inside this class the name Bell means this field, which hides the timbre brought in by the
    /// static using. That is why recipes have to write Timbre.Bell in full.
    /// </summary>
    public static readonly SoundClip Bell = Clip(nameof(Bell), 1.4f, s =>
    {
        // C6 is about 1046.5 Hz, so the 1051 below beats against it some four or five times a
        // second. Both tones share a length and an envelope and so die away together.
        s.Tone(0, 1.4f, Timbre.Bell, "C6", envelope: new(0.003f, 0.5f, 2.5f));
        // Slightly out of tune with the first, which makes the metal shimmer.
        s.Tone(0, 1.4f, Pure, 1051, level: 0.25f, new(0.003f, 0.5f, 2.5f));
        s.Loudness = 0.14f;
    });

    public static readonly SoundClip Quack = Clip(nameof(Quack), 0.44f, s => Twice(0.24f, at =>
        s.Call(at, 0.19f, Glide(250, 270, 240, 195), Glide(800, 1700, 1500, 1100), new(0.012f, 0.05f, 2))));

    public static readonly SoundClip Meow = Clip(nameof(Meow), 0.7f, s =>
        s.Call(0, 0.7f, Glide(520, 740, 760, 660, 470), Glide(700, 2100, 1700, 1100, 650), new(0.08f, 0.25f)));

    public static readonly SoundClip Woof = Clip(nameof(Woof), 0.48f, s => Twice(0.27f, at =>
    {
        s.Call(at, 0.18f, Glide(190, 310, 230, 140), Glide(350, 900, 600, 300), new(0.015f, 0.09f, 4));
        s.Noise(at, 0.2f, Glide(800, 450), new(0.02f, 0.1f, 6), level: 0.35f);
    }));

    public static readonly SoundClip Squeak = Clip(nameof(Squeak), 0.3f, s =>
    {
        Twice(0.16f, at => s.Tone(at, 0.12f, Flute, Glide(1500, 2200, 2350, 1900), envelope: Held));
        s.Loudness = 0.09f;
    });

    public static readonly SoundClip Honk = Clip(nameof(Honk), 0.52f, s =>
    {
        // Eight steps of 0.065 seconds fill the 0.52 exactly, and the second chord falls on the
        // fourth step, at 0.195.
        s.Notes(0, 0.065f, Horn, "F4+A4 - . F4+A4 - - - -");
        s.Loudness = 0.13f;
    });

    public static readonly SoundClip Drum = Clip(nameof(Drum), 0.4f, s =>
    {
        s.Tone(0, 0.4f, Drumhead, Glide(230, 175, 165, 160, 158));
        s.Noise(0, 0.12f, 1600, Struck(30), level: 0.5f, sharpness: 0.6f);
        s.Loudness = 0.19f;
    });

    // A toy trumpet, which scoops up into its second note.
    public static readonly SoundClip Toot = Clip(nameof(Toot), 0.55f, s =>
    {
        s.Tone(0, 0.13f, Horn, "G4");
        // The repeated 523, about C5, keeps the scoop at the start; with just 480 and 523 the rise
        // would spread over the whole note.
        s.Tone(0.16f, 0.39f, Horn, Glide(480, 523, 523, 523, 523, 523), vibrato: 0.006f);
        s.Loudness = 0.13f;
    });

    /// <summary>
    /// The eight notes give clips named Chime0 to Chime7. Chime indexes this array directly, so a
    /// step outside 0 to 7 throws.
    /// </summary>
    static readonly SoundClip[] chimes =
    [
        .. "C5 D5 E5 F5 G5 A5 B5 C6".Split(' ').Select((note, step) =>
            Clip($"{nameof(Chime)}{step}", 0.9f, s => s.Tone(0, 0.9f, Timbre.Bell, note))),
    ];

    /// <summary>A bell note of the major scale, from step 0 up to its octave at step 7.</summary>
    public static SoundClip Chime(int step) => chimes[step];

    /// <summary>
    /// Clips have to be made here to appear in All. Callers pass nameof, so renaming a field
    /// renames its clip as well.
    /// </summary>
    static SoundClip Clip(string name, float seconds, Action<Synth> recipe, bool seamless = false)
    {
        var clip = new SoundClip(name, seconds, recipe, seamless);
        all.Add(clip);
        return clip;
    }

    /// <summary>
    /// The clip has to last at least the gap plus one sound: Quack needs 0.24 + 0.19 = 0.43 of its
    /// 0.44 seconds, and Woof 0.27 + 0.2 = 0.47 of its 0.48.
    /// </summary>
    static void Twice(float apart, Action<float> sound)
    {
        sound(0);
        sound(apart);
    }
}
