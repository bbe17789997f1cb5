/*
 * Describes instruments as plain data for Synth.Tone, which sums one sine per partial at Ratio
 * times the pitch, fades each by its own Decay, then applies the envelope unless the caller passes
 * another.
 */
namespace Pipkin.Engine;

/// <summary>An instrument: its usual envelope and its sine partials, each dying away at a rate of its own.</summary>
public sealed record Timbre(Envelope Envelope, params (float Ratio, float Level, float Decay)[] Partials)
{
    public static readonly Timbre Pure = new(Envelope.Held, (1, 1, 0));

    /// <summary>
    /// Envelope and partial decays multiply, so their rates add: the partial at ratio 4 dies away
    /// at 5 + 22 = 27 per second.
    /// </summary>
    public static readonly Timbre Marimba = new(Envelope.Struck(5), (1, 1, 0), (2, 0.12f, 4), (4, 0.25f, 22));

    public static readonly Timbre Bell = new(
        new(0.003f, 0.15f, 4), (1, 1, 0), (2, 0.35f, 2), (3.01f, 0.14f, 5), (4.2f, 0.08f, 10));

    public static readonly Timbre Plucked = new(
        new(0.006f, 0.08f, 3), (1, 1, 0), (2, 0.5f, 2), (3, 0.22f, 5), (4, 0.08f, 9));

    public static readonly Timbre Flute = new(new(0.035f, 0.08f, 0.6f), (1, 1, 0), (2, 0.2f, 0), (3, 0.07f, 0));

    public static readonly Timbre Horn = new(
        Envelope.Held, (1, 1, 0), (2, 0.7f, 0), (3, 0.5f, 0), (4, 0.28f, 0), (5, 0.14f, 0), (6, 0.06f, 0));

    public static readonly Timbre Drumhead = new(Envelope.Struck(12), (1, 1, 0), (1.6f, 0.5f, 8), (2.3f, 0.35f, 14));
}
