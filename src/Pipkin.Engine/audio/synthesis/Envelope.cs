namespace Pipkin.Engine;

/// <summary>How a sound swells and fades. It always starts and ends in silence.</summary>
/// <param name="Attack">Seconds to reach full level.</param>
/// <param name="Release">Seconds of fading out at the end.</param>
/// <param name="Decay">How fast it dies away meanwhile: to about a third in 1 / Decay seconds.</param>
public readonly record struct Envelope(float Attack, float Release, float Decay = 0)
{
    public static Envelope Held => new(0.02f, 0.05f);

    public static Envelope Struck(float decay) => new(0.004f, 0.04f, decay);

    internal float At(float time, float seconds) =>
        Rise(time, Attack) * Rise(seconds - time, Release) * MathF.Exp(-Decay * time);

    static float Rise(float time, float length)
    {
        if (time >= length)
            return 1;
        var share = time / length;
        return share * share * (3 - 2 * share);
    }
}
