namespace Pipkin.Content;

/// <summary>A line on the card: for the player or the pen to draw, or for a thing to follow.</summary>
public sealed class Stroke
{
    Stroke(IEnumerable<Vector2> inWorld) => Points = [.. inWorld];

    internal Vector2[] Points { get; }

    /// <summary>Straight from each spot to the next.</summary>
    public static Stroke Line(params Spot[] spots) => new(spots.Select(spot => spot.InWorld));

    /// <summary>A smooth line through the spots.</summary>
    public static Stroke Curve(params Spot[] spots)
    {
        const int StepsPerLeg = 10;

        var points = Line(spots).Points;
        Vector2 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        return new(Enumerable.Range(0, (points.Length - 1) * StepsPerLeg + 1).Select(step =>
        {
            var (leg, t) = (step / StepsPerLeg, step % StepsPerLeg / (float)StepsPerLeg);
            var (a, b, c, d) = (At(leg - 1), At(leg), At(leg + 1), At(leg + 2));
            return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
        }));
    }

    public static Stroke Circle(float x, float y, float radius) => Arc(x, y, radius, radius);

    /// <summary>
    /// Part of an ellipse. Its angles run clockwise from the right-hand end; the whole starts at the top.
    /// </summary>
    public static Stroke Arc(float x, float y, float radiusX, float radiusY, float from = -90, float to = 270)
    {
        const int Steps = 36;

        return new(Enumerable.Range(0, Steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / Steps))))
            .Select(angle => Card.ToWorld(new Vector2(x + radiusX * angle.Cos, y + radiusY * angle.Sin))));
    }
}
