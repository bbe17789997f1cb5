using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>Levels by the number that the player sees in the built-in order.</summary>
public static class Shown
{
    static readonly int[] order = [.. ConfigLevel.BuiltInOrder.Split(',').Select(int.Parse)];

    public static int[] All { get; } =
        [.. Enumerable.Range(1, order.Length).Where(shown => Puzzle.All.ContainsKey(order[shown - 1]))];

    public static Puzzle PuzzleAt(int shown) => Puzzle.All[order[shown - 1]];

    /// <summary>No words mean all levels; none is returned if a word names no level.</summary>
    public static int[]? Parse(string[] words)
    {
        int[] levels = [.. words.Select(word => int.TryParse(word, out var shown) ? shown : 0)];
        return levels.Length == 0 ? All : levels.All(All.Contains) ? levels : null;
    }
}
