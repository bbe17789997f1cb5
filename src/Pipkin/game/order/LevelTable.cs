namespace Pipkin;

/// <summary>Turns a play position into a level key: once through the play order, then round the replay order.</summary>
public sealed class LevelTable
{
    /// <summary>A level-order file, which only the build of its version accepts.</summary>
    public sealed class LevelData
    {
        public int version;
        public int[]? levelIndex;
        public int changeNumber;
    }

    public string[] levelPrefabs = [];
    public string[] fallback = [];
    public string[] RandomLevel = [];

    /// <summary>Level numbers with commas between them, for <see cref="Sort"/>.</summary>
    public string sort = "";

    /// <summary>A free note, which nothing reads.</summary>
    public string s = "";

    public string GetLevel(int index) =>
        index < levelPrefabs.Length ? levelPrefabs[index] : RandomLevel[index % levelPrefabs.Length];

    /// <summary>Seeded by the number of levels alone, so a saved position means the same level in every run.</summary>
    public void BuildReplayOrder()
    {
        var random = new Random(levelPrefabs.Length);
        RandomLevel = [.. levelPrefabs.OrderBy(_ => random.Next())];
    }

    /// <summary>Lists the templates of the resource "Levels" by number, then sorts them.</summary>
    public void Load()
    {
        var templates = Resources.Load<IEnumerable<Template>>("Levels") ?? [];
        levelPrefabs = [.. templates.Select(template => template.Name).OrderBy(LevelKey.NumberIn)];
        Sort();
    }

    /// <summary>Moves the levels that <see cref="sort"/> names to the front, in its order.</summary>
    public void Sort()
    {
        if (string.IsNullOrWhiteSpace(sort))
            return;
        var keys = levelPrefabs.ToList();
        foreach (var (position, key) in LevelKey.ParseOrder(sort, keys.Contains).Distinct().Index())
        {
            keys.Remove(key);
            keys.Insert(position, key);
            Log.Info($"{position}-{LevelKey.NumberIn(key) - 1}");
        }
        levelPrefabs = [.. keys];
    }

    public void MergeFallback() => fallback = [.. levelPrefabs];

    public string GetDuplicate()
    {
        foreach (var (first, key) in levelPrefabs.Index())
            if (Array.IndexOf(levelPrefabs, key, first + 1) is >= 0 and var second)
                return $"has Duplicate: {first}-{second}";
        return "No duplicate";
    }
}
