namespace Pipkin.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, in game time and with <see cref="Ease.OutQuad"/> unless
/// told otherwise, and ends quietly when its owner is destroyed.
/// </summary>
public class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float delay, waited, elapsed;
    int loopsDone;
    bool loopsForever, reverses;

    /// <param name="begin">
    /// Called when the delay is over. It reads the start value and returns what sets each step.
    /// </param>
    public Tween(float seconds, Func<Action<float>> begin)
    {
        (this.seconds, this.begin) = (seconds, begin);
        Id = Tweens.Add(this);
    }

    /// <summary>Never 0, and never used twice in a run.</summary>
    public int Id { get; }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject? Owner { get; private set; }
    internal bool IsUnscaled { get; private set; }

    /// <summary>Its chain advances it.</summary>
    internal bool IsChained { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(seconds, () => t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) =>
        new(seconds, () => t => set(Color.Lerp(from, to, t)));

    /// <summary>Changes nothing; it only takes its time.</summary>
    public static Tween Idle(float seconds) => new(seconds, () => _ => { });

    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween Delayed(float wait) => With(() => delay = wait);

    public Tween Unscaled() => With(() => IsUnscaled = true);

    public Tween OwnedBy(SceneObject owner) => With(() => Owner = owner);

    /// <summary>Adds an action for when it completes; a killed tween never does.</summary>
    public Tween Then(Action? action) => With(() => completed += action);

    /// <summary>
    /// Plays it for ever, each round from the start or, back and forth, from where the last one ended.
    /// </summary>
    public Tween Looped(bool backAndForth = false) => With(() => (loopsForever, reverses) = (true, backAndForth));

    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end. A tween that loops for ever has none.</summary>
    public void Complete()
    {
        if (!loopsForever)
            Advance(float.MaxValue);
    }

    /// <summary>Stops, and puts back the value it began with.</summary>
    public virtual void Rewind()
    {
        Kill();
        if (Owner is not { IsAlive: false })
            apply?.Invoke(0);
    }

    /// <summary>Returns the time left over after its end.</summary>
    internal float Advance(float time)
    {
        if (Owner is { IsAlive: false })
            Kill();
        if (!IsRunning)
            return time;

        var wait = MathF.Min(time, delay - waited);
        (waited, time) = (time >= delay - waited ? delay : waited + wait, time - wait);
        if (waited < delay)
            return 0;

        while (Play(time) is { } left && IsRunning)
        {
            loopsDone++;
            if (!loopsForever)
            {
                Kill();
                completed?.Invoke();
                return left;
            }
            StartOver();
            // A round that takes no time would go round for ever within the frame.
            if (left >= time)
                break;
            time = left;
        }
        return 0;
    }

    internal void Restart()
    {
        (IsRunning, waited, loopsDone) = (true, 0, 0);
        StartOver();
    }

    /// <summary>Plays on through one loop; at its end, returns the time left over.</summary>
    private protected virtual float? Play(float time)
    {
        // Sixty steps of a sixtieth must make a second.
        const float Rounding = 1e-5f;

        elapsed += time;
        var isOver = elapsed >= seconds - Rounding;
        var t = isOver ? 1 : elapsed / seconds;
        (apply ??= begin())(ease.At(reverses && loopsDone % 2 == 1 ? 1 - t : t));
        return isOver ? MathF.Max(0, elapsed - seconds) : null;
    }

    private protected virtual void StartOver() => elapsed = 0;

    Tween With(Action change)
    {
        change();
        return this;
    }
}
