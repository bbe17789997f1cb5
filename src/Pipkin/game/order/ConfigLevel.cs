namespace Pipkin;

/// <summary>What the remote configuration can change about the levels.</summary>
public sealed class ConfigLevel
{
    public const string BuiltInOrder =
        "110, 111, 2, 3, 9, 15, 18, 82, 22, 8, 20, 4, 32, 41, 48, 55, 59, 96, 102, 92, 108, 109, 7, 10, 12, 1, 19, " +
        "5, 11, 6, 16, 27, 13, 17, 23, 14, 75, 21, 26, 28, 25, 30, 29, 34, 65, 35, 36, 37, 38, 39, 40, 31, 42, 43, " +
        "44, 46, 50, 45, 47, 51, 33, 52, 49, 53, 57, 56, 58, 54, 60, 61, 63, 62, 64, 66, 67, 69, 70, 71, 72, 73, " +
        "74, 76, 78, 79, 24, 80, 77, 68, 81, 83, 85, 88, 86, 84, 87, 89, 91, 95, 94, 97, 98, 107, 99, 100, 101, " +
        "105, 104, 106, 93, 90, 103";

    public bool EnableLevelBonus = true;

    /// <summary>Level numbers with commas between them.</summary>
    public string StageOrder = BuiltInOrder;

    /// <summary>An empty text, like a missing member, means the built-in values. None when it can't be read.</summary>
    public static ConfigLevel? Parse(string json)
    {
        var config = json == "" ? new() : JsonText.Read<ConfigLevel>(json, "The level configuration");
        config?.StageOrder ??= BuiltInOrder;
        return config;
    }

    public string ToJson() => JsonText.Write(this);
}
