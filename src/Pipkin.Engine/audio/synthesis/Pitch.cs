namespace Pipkin.Engine;

/// <summary>A frequency, steady or gliding. A number of hertz or a note's name ("A4", "F#5") converts to one.</summary>
public readonly struct Pitch
{
    readonly float[] stops;

    Pitch(params float[] stops) => this.stops = stops;

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note) => new(Hertz(note));

    /// <summary>Slides through the frequencies in turn, taking equally long from each to the next.</summary>
    public static Pitch Glide(params float[] hertz) => new(hertz);

    /// <summary>The frequency when a share of the sound, from 0 to 1, has passed.</summary>
    internal float At(float progress)
    {
        if (stops.Length == 1)
            return stops[0];
        var place = progress * (stops.Length - 1);
        var from = Math.Min((int)place, stops.Length - 2);
        return float.Lerp(stops[from], stops[from + 1], place - from);
    }

    static float Hertz(string note)
    {
        const string Octave = "C D EF G A B";
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"\"{note}\" is not a note.");
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + accidental + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
