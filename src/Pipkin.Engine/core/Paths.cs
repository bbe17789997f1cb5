namespace Pipkin.Engine;

/// <summary>Lines through a list of points.</summary>
public static class Paths
{
    public static float Length(IReadOnlyList<Vector2> path) => path.Zip(path.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point that lies this share of the way along.</summary>
    public static Vector2 PointAt(IReadOnlyList<Vector2> path, float share)
    {
        var left = Length(path) * share;
        for (var i = 1; i < path.Count; i++)
        {
            var leg = Vector2.Distance(path[i - 1], path[i]);
            if (left < leg)
                return Vector2.Lerp(path[i - 1], path[i], left / leg);
            left -= leg;
        }
        return path[^1];
    }

    /// <summary>The same line as that many evenly spaced points.</summary>
    public static Vector2[] Even(IReadOnlyList<Vector2> path, int points) =>
        [.. Enumerable.Range(0, points).Select(i => PointAt(path, i / (points - 1f)))];

    public static Box Around(IEnumerable<Vector2> points) =>
        points.Select(point => new Box(point, default)).Aggregate((a, b) => a.Union(b));
}
