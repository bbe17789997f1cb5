namespace Pipkin.Engine;

/// <summary>The running tweens, advanced once a frame in the order they were made.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];
    static int lastId;

    static Tweens() => Statics.OnReset(() =>
    {
        running.Clear();
        lastId = 0;
    });

    public static void Kill(int id) => running.Find(tween => tween.Id == id)?.Kill();

    public static void KillAllOf(SceneObject owner) =>
        running.FindAll(tween => tween.Owner == owner).ForEach(tween => tween.Kill());

    /// <summary>Plays every <see cref="KeyedTween"/> of that key.</summary>
    public static void Play(string key) => Keyed(key).ForEach(keyed => keyed.Play());

    public static void Rewind(string key) => Keyed(key).ForEach(keyed => keyed.Rewind());

    internal static int Add(Tween tween)
    {
        running.Add(tween);
        return ++lastId;
    }

    internal static void Advance()
    {
        // A tween made by another's completion starts with the next frame's time.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (!tween.IsChained)
                    tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Error(failure);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning || tween.IsChained);
    }

    static List<KeyedTween> Keyed(string key) =>
        Scenes.FindAll<KeyedTween>(includeInactive: true).FindAll(keyed => keyed.Key == key);
}

/// <summary>A tween that a template sets up, to be played by its key.</summary>
public sealed class KeyedTween(string key, Func<Tween> make) : Component
{
    Tween? tween;

    public string Key => key;

    /// <summary>Plays it once; only a rewind makes it play again.</summary>
    internal void Play() => tween ??= make();

    internal void Rewind()
    {
        tween?.Rewind();
        tween = null;
    }
}
