namespace Pipkin.Content;

/// <summary>
/// One press of the pointer: wait, press at the first world point, follow the path in that time, let go.
/// </summary>
public sealed record Gesture(float Seconds, params Vector2[] Path)
{
    public float Wait { get; init; } = 0.5f;

    /// <summary>What the hint's hand carries along, if anything.</summary>
    public Sprite? Carries { get; init; }

    public static Gesture Tap(Vector2 point) => new(0.1f, point);

    /// <param name="speed">World units a second.</param>
    public static Gesture Along(IEnumerable<Vector2> path, float speed = 8)
    {
        Vector2[] points = [.. path];
        return new(MathF.Max(0.6f, Paths.Length(points) / speed), points);
    }
}

/// <summary>One step of a solution. It aims at things where they are when it is asked.</summary>
public sealed record Move(Func<bool> IsDone, Func<Gesture> Aim);

/// <summary>
/// How a level is won. The hint's hand, the tests and the tools all follow this one, so no hint can go stale.
/// </summary>
public sealed class Solution
{
    public List<Move> Moves { get; } = [];

    /// <summary>Wrong attempts that a player might well make at the start.</summary>
    public List<Func<Gesture>> Blunders { get; } = [];

    public Move? Next => Moves.Find(static move => !move.IsDone());

    /// <summary>The solution of a level that is a puzzle or a bonus picture.</summary>
    public static Solution Of(LevelBase level) => level.Object.Get<Director>()!.Solution;
}
