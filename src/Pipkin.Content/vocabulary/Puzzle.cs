namespace Pipkin.Content;

/// <summary>
/// One level. Its drawing is the SVG file that bears its class name, and its texts are the row of its number in
/// texts/levels.json.
/// </summary>
public abstract class Puzzle(int number)
{
    const int IconPixels = 256;

    readonly WeakReference<Sprite?> icon = new(null);

    /// <summary>Every puzzle by its number, found by its class alone.</summary>
    public static IReadOnlyDictionary<int, Puzzle> All { get; } = typeof(Puzzle).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Puzzle)))
        .Select(type => (Puzzle)Activator.CreateInstance(type)!)
        .ToDictionary(puzzle => puzzle.Number);

    /// <summary>The number in the level's key, which is not its place in the order.</summary>
    public int Number => number;

    public Template Template => new($"Level{number}", root =>
    {
        var stage = new Stage(root, $"puzzles/{GetType().Name}");
        stage.Finish(Build(stage));
    });

    /// <summary>The level's opening picture. It is clear at first, and is painted off the main thread.</summary>
    public Sprite Icon
    {
        get
        {
            if (icon.TryGetTarget(out var kept))
                return kept;
            var texture = new Texture(IconPixels, IconPixels);
            MainThread.Offload(
                () => Texture.Snapshot(Template.Build(), Card.InWorld, IconPixels, IconPixels),
                painted => texture.CopyFrom(painted.Result));
            var sprite = new Sprite(texture);
            icon.SetTarget(sprite);
            return sprite;
        }
    }

    /// <summary>The puzzle whose number follows <paramref name="prefix"/> in a key or a path.</summary>
    public static Puzzle? Named(string name, string prefix) =>
        name.StartsWith(prefix) && int.TryParse(name.AsSpan(prefix.Length), out var number)
            ? All.GetValueOrDefault(number)
            : null;

    /// <summary>Sets the stage from back to front, and says what wins.</summary>
    protected abstract Goal Build(Stage stage);

    protected static Act Pause(float seconds) => new(seconds, () => { });

    protected static Act Play(SoundClip sound) => Act.Play(sound);

    /// <summary>The acts side by side, each starting <paramref name="gap"/> seconds after the one before.</summary>
    protected static Act Stagger(float gap, params IEnumerable<Act> acts) =>
        Act.Together([.. acts.Select((act, place) => act.After(gap * place))]);
}
