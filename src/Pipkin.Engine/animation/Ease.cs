/*
 * Maps a share of elapsed time to a share of the way; time is held to 0 and 1 before a curve is
 * chosen, so each one starts and ends exactly.
 */
namespace Pipkin.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InOutSine, InBack, OutBack, OutBounce, Spring }

public static class Eases
{
    /// <summary>
    /// Makes InBack dip below 0 first: at 0.5 it gives 0.25 * (1.351 - 1.702), about -0.088.
    /// OutBack mirrors this past 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way a tween is at time <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * MathF.Exp(-2.5f * t * t),
        Ease.Spring => 1 - MathF.Cos(t * 2.5f * MathF.PI) * MathF.Pow(1 - t, 3),
        _ => t,
    };
}
