namespace Pipkin;

/// <summary>When a level that keeps a record for each of its objects is won.</summary>
static class WinRule
{
    /// <summary>By any one solved record, or else only by all of them.</summary>
    public static bool Holds<T>(bool isAny, List<T> records, Predicate<T> isSolved) =>
        isAny ? records.Exists(isSolved) : records.TrueForAll(isSolved);
}
