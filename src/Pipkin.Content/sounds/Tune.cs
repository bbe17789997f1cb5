/*
 * Writes the background music into a synth as three phrases of 19.2 seconds, 57.6 in all. Compose
 * lays the melody strings at multiples of Phrase, and Accompany then walks one chord list over the
 * whole length. The two stay in step only while each string holds 64 eighths and each phrase has
 * 16 chords. Echo and loudness are set after the notes.
 */
using static Pipkin.Engine.Timbre;

namespace Pipkin.Content;

/// <summary>The background music: a stroll in C major. Two verses, then a bridge that leads back round.</summary>
static class Tune
{
    public const float Seconds = 3 * Phrase;

    const float Eighth = 0.3f;
    const float HalfBar = 4 * Eighth;
    const float Phrase = 16 * HalfBar;

    const string Verse = """
        E5 -  G5 E5 C5 -  D5 E5 | C5 -  A4 -  -  -  G4 A4 | C5 -  A4 C5 F5 -  E5 C5 | D5 -  -  -  .  .  .  .
        E5 -  G5 E5 C5 -  D5 E5 | A5 -  E5 -  -  -  D5 C5 | A4 -  C5 -  D5 -  E5 D5 | C5 -  -  -  .  .  .  .
        """;

    // The second time round, bells answer wherever the verse takes a breath.
    const string Answer = """
        .  .  .  .  .  .  .  .  | .  .  .  E6 C6 -  .  .  | .  .  .  .  .  .  .  .  | .  .  G5 B5 D6 -  B5 -
        .  .  .  .  .  .  .  .  | .  .  .  C6 E6 -  .  .  | .  .  .  .  .  .  .  .  | .  .  E6 D6 C6 -  G5 -
        """;

    const string Bridge = """
        A5 -  -  -  G5 -  F5 -  | G5 -  -  -  E5 -  C5 -  | F5 -  -  -  E5 -  D5 -  | E5 -  -  -  -  .  C5 E5
        A5 -  -  -  G5 -  A5 -  | G5 -  -  -  E5 -  G5 -  | F5 -  E5 -  D5 -  C5 -  | D5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Static fields are initialised in the order they are written, so the chords must stay above
    /// the arrays, which would otherwise be filled with nulls.
    /// </summary>
    static readonly Chord C = new("C3", "G2", "E4+G4+C4");
    static readonly Chord Dm = new("D3", "A2", "D4+F4+A3");
    static readonly Chord Em = new("E3", "B2", "E4+G4+B3");
    static readonly Chord F = new("F2", "C3", "C4+F4+A3");
    static readonly Chord G = new("G2", "D3", "D4+G4+B3");
    static readonly Chord Am = new("A2", "E3", "C4+E4+A3");

    // One chord to each half bar.
    static readonly Chord[] verseChords = [C, C, Am, Am, F, F, G, G, C, C, Am, Am, F, G, C, C];
    static readonly Chord[] bridgeChords = [F, F, C, C, Dm, Dm, Am, Am, F, F, Em, Em, Dm, Dm, G, G];

    public static void Compose(Synth s)
    {
        s.Notes(0, Eighth, Marimba, Verse, ring: 0.3f);
        s.Notes(Phrase, Eighth, Marimba, Verse, ring: 0.3f);
        s.Notes(Phrase, Eighth, Bell, Answer, level: 0.3f, ring: 0.5f);
        s.Notes(2 * Phrase, Eighth, Flute, Bridge, level: 0.5f, ring: 0.04f);
        Accompany(s, [.. verseChords, .. verseChords, .. bridgeChords]);
        s.Echo(Eighth / 2, 0.16f);
        s.Loudness = 0.15f;
    }

    /// <summary>Oom-pah: the bass rocks between root and fifth, and the chord falls in between.</summary>
    static void Accompany(Synth s, Chord[] chords)
    {
        for (var i = 0; i < chords.Length; i++)
        {
            var chord = chords[i];
            // Only the second half of a bar can take the fifth, and only if its chord equals the
            // one before, compared by value as records are. The verse's opening C, C gives C3 and
            // then G2, but F, G at 12 and 13 gives two roots, F2 and G2.
            var repeated = i % 2 == 1 && chord == chords[i - 1];
            s.Tone(i * HalfBar, 3 * Eighth, Plucked, repeated ? chord.Fifth : chord.Root, level: 0.55f);
            // Comes in on the third eighth, while the bass note still has one eighth to sound.
            s.Notes(i * HalfBar + 2 * Eighth, 2 * Eighth, Plucked, chord.Notes, level: 0.19f);
        }
    }

    sealed record Chord(string Root, string Fifth, string Notes);
}
