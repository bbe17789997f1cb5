namespace Pipkin.Engine;

/// <summary>The run's one source of chance, so that a seed repeats a run.</summary>
public static class Dice
{
    static Random random = new(0);

    static Dice() => Statics.OnReset(() => Seed(0));

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
