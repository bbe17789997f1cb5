using System.Collections.Concurrent;

namespace Pipkin.Content;

/// <summary>The drawings and texts built into the game, each read once and from any thread.</summary>
public static class Art
{
    // Resource names carry the separator of the machine that built them.
    static readonly Dictionary<string, string> files = typeof(Art).Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    static readonly ConcurrentDictionary<string, Drawing> drawings = [];
    static readonly ConcurrentDictionary<string, Sprite> interfaceSprites = [];

    static readonly Dictionary<string, Border> borders = new()
    {
        ["wide"] = new(62, 62, 62, 86),
        ["panel"] = new(72, 72, 72, 96),
        ["tray"] = new(62, 62, 62, 62),
        ["cell"] = new(60, 60, 60, 82),
        ["pill"] = new(44, 40, 44, 40),
        ["ribbon"] = new(82, 77, 82, 49),
        ["bar-track"] = new(32, 28, 32, 28),
        ["bar-fill"] = new(20, 16, 20, 16),
        ["switch-track"] = new(50, 46, 50, 46),
    };

    public static bool Has(string path) => files.ContainsKey(path);

    /// <param name="path">Such as "art/places/park", without the extension.</param>
    public static Drawing Drawing(string path) => drawings.GetOrAdd(path, static path => new Drawing(path, Text(path)));

    /// <summary>A picture from art/ui, sliced if it is one that stretches.</summary>
    public static Sprite Ui(string name) => interfaceSprites.GetOrAdd(name, static name =>
        Drawing($"art/ui/{name}").Sprite.Sliced(borders.GetValueOrDefault(name.StartsWith("wide-") ? "wide" : name)));

    /// <summary>A picture from art/props.</summary>
    public static Sprite Prop(string name) => Drawing($"art/props/{name}").Sprite;

    public static string Text(string path)
    {
        var name = files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The game has no \"{path}\".");
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
