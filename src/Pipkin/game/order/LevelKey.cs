namespace Pipkin;

/// <summary>The keys that levels are loaded by: "Level" and the level's number.</summary>
public static class LevelKey
{
    const string Prefix = "Level";

    public static string Of(int number) => Prefix + number;

    /// <summary>The number in a key, or in the name of a level's object.</summary>
    public static int? NumberIn(string name) =>
        int.TryParse(name.Replace(Template.CopySuffix, "").Replace(Prefix, ""), out var number) ? number : null;

    /// <summary>
    /// The keys for a list of numbers with commas between them. A piece that names no level would stop the player
    /// there for good, so it is dropped.
    /// </summary>
    public static List<string> ParseOrder(string order, Func<string, bool> exists)
    {
        List<string> keys = [], dropped = [];
        foreach (var piece in order.Split(',', StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(piece, out var number) && exists(Of(number)))
                keys.Add(Of(number));
            else
                dropped.Add($"\"{piece}\"");
        }
        if (dropped.Count > 0)
            Log.Warning($"Dropped from the level order, as there is no such level: {string.Join(", ", dropped)}.");
        return keys;
    }
}
