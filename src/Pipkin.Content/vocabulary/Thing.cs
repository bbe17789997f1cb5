namespace Pipkin.Content;

/// <summary>
/// Something on the stage. Measures are the card's, and angles are degrees clockwise, as in its drawing. What is
/// here makes acts; how a thing starts out is set through <see cref="Arranging"/>.
/// </summary>
public class Thing
{
    /// <summary>Nothing to be touched is smaller, in world units.</summary>
    const float SmallestTarget = 1.3f;

    /// <summary>The share of the picture's side past which a thing spans it.</summary>
    const float Spans = 0.85f;

    readonly Dictionary<string, Thing> parts = [];
    Tween? habit;

    internal Thing(Stage stage, SceneObject body)
    {
        var position = body.Position;
        (Stage, Object, Drawn) = (stage, body, new Spot(() => position));
    }

    public SceneObject Object { get; }

    /// <summary>Where it was first put: for a part of the puzzle's drawing, where it is drawn.</summary>
    public Spot Drawn { get; }

    internal Stage Stage { get; }

    /// <summary>Where it can be touched, in its own space, when that is not simply where it shows.</summary>
    internal Box? OwnArea { get; set; }

    /// <summary>Where it can be touched, in its own space.</summary>
    internal Box Area
    {
        get
        {
            var box = OwnArea ??= ShownArea();
            return box with { Size = Vector2.Max(box.Size, new Vector2(SmallestTarget) / Vector2.Abs(Object.Scale)) };
        }
    }

    internal Box WorldArea => Object.ToWorld(Area);

    /// <summary>
    /// A thing's "no": wide and long enough to be seen by one who looks once the finger has lifted. What spans the
    /// picture keeps still, as rocked it would lift off the frame's edges and off what it joins; the cross says enough.
    /// </summary>
    internal virtual Act Refusal => IsPictureSized ? Act.Nothing : Wobble(12, 1.1f);

    /// <summary>The answer to a press that nothing else answers.</summary>
    internal virtual Act Stray => Act.Together(Refusal, Act.Play(Sounds.Move));

    /// <summary>
    /// It reaches across most of the picture, one way or the other, as a whole scene, a sheet over it, the ground, a
    /// table or a tangle of hoses does: however little it turned, its ends would swing far.
    /// </summary>
    internal bool IsPictureSized =>
        WorldArea.Size.X > Spans * Card.InWorld.Size.X || WorldArea.Size.Y > Spans * Card.InWorld.Size.Y;

    private protected virtual Vector2 BurstsFrom => WorldArea.Center;

    /// <summary>A part within it, or one of a character's bones and anchors.</summary>
    public Thing this[string part] => parts.TryGetValue(part, out var known)
        ? known
        : parts[part] = new Thing(
            Stage, Object.Find(part) ?? throw new ArgumentException($"{Object} has no part \"{part}\"."));

    /// <summary>That far to the right of it and below it, wherever it is by then.</summary>
    public Spot Plus(float x, float y) => ((Spot)this).Plus(x, y);

    public Act Show() => new(0, () => Object.Active = true);

    public Act Hide() => new(0, () => Object.Active = false);

    /// <summary>Is replaced at once by a thing that was hidden.</summary>
    public Act Become(Thing other) => Act.Together(Hide(), other.Show());

    public Act PopIn(float seconds = 0.35f) => new(seconds, () =>
    {
        (var full, Object.LocalScale, Object.Active) = (Object.LocalScale, default, true);
        Object.TweenScale(full, seconds).Eased(Ease.OutBack);
    });

    public Act PopOut(float seconds = 0.25f) => new(seconds, () =>
    {
        var full = Object.LocalScale;
        Object.TweenScale(default, seconds).Eased(Ease.InBack)
            .Then(() => (Object.Active, Object.LocalScale) = (false, full));
    });

    public Act FadeIn(float seconds = 0.4f) => new(seconds, () =>
    {
        (Fader.Alpha, Object.Active) = (0, true);
        Fader.TweenAlpha(1, seconds);
    });

    public Act FadeOut(float seconds = 0.4f) =>
        new(seconds, () => Fader.TweenAlpha(0, seconds).Then(() => (Object.Active, Fader.Alpha) = (false, 1)));

    /// <summary>Brings its pivot to the spot.</summary>
    public Act MoveTo(Spot to, float seconds = 0.6f, Ease ease = Ease.InOutQuad) =>
        new(seconds, () => Object.TweenPosition(to.InWorld, seconds).Eased(ease));

    public Act MoveBy(float x, float y, float seconds = 0.6f, Ease ease = Ease.InOutQuad) =>
        MoveTo(Plus(x, y), seconds, ease);

    public Act JumpTo(Spot to, float height = 200, float seconds = 0.6f) => new(seconds, () =>
    {
        var (from, end) = (Object.Position, to.InWorld);
        Animate(seconds, t =>
            Object.Position = Vector2.Lerp(from, end, t) + Card.Step(new(0, -4 * height * t * (1 - t))));
    });

    /// <summary>Travels from where it is along the stroke.</summary>
    public Act Follow(Stroke stroke, float seconds = 1.2f) => new(seconds, () =>
    {
        Vector2[] path = [Object.Position, .. stroke.Points];
        Animate(seconds, t => Object.Position = Paths.PointAt(path, t)).Eased(Ease.InOutSine);
    });

    /// <summary>Turns to that angle from the one it is drawn at; 360 is a whole turn.</summary>
    public Act TurnTo(float degrees, float seconds = 0.4f, Ease ease = Ease.InOutQuad) =>
        new(seconds, () => Object.TweenRotation(-degrees, seconds).Eased(ease));

    /// <summary>Grows or shrinks to a multiple of its drawn size.</summary>
    public Act ScaleTo(float scale, float seconds = 0.4f, Ease ease = Ease.InOutQuad) =>
        new(seconds, () =>
            Object.TweenScale(Vector2.CopySign(new Vector2(scale), Object.LocalScale), seconds).Eased(ease));

    /// <summary>The same for each direction on its own; a negative factor mirrors it.</summary>
    public Act StretchTo(float x, float y, float seconds = 0.4f, Ease ease = Ease.InOutQuad) =>
        new(seconds, () => Object.TweenScale(new Vector2(x, y), seconds).Eased(ease));

    /// <summary>Rocks to and fro about its pivot, keeping most of its swing until late, and comes to rest.</summary>
    public Act Wobble(float degrees = 7, float seconds = 0.5f) =>
        new(seconds, () => Turning(seconds, t => degrees * MathF.Sin(t * 2.5f * MathF.Tau) * (1 - t * t)));

    public Act Hop(float height = 50, float seconds = 0.35f) =>
        new(seconds, () => Shifting(seconds, t => new Vector2(0, -4 * height * t * (1 - t))));

    /// <summary>From now on floats to and fro, until it is given another habit or <see cref="Rest"/>.</summary>
    public Act Bob(float x = 0, float y = 14, float period = 2.4f) =>
        Habit(() => Shifting(period, t => new Vector2(x, y) * MathF.Sin(t * MathF.Tau)));

    /// <summary>
    /// From now on rocks about its pivot. Turning is the dearest thing to draw: keep it for small things, or for the
    /// win.
    /// </summary>
    public Act Sway(float degrees = 6, float period = 1.6f) =>
        Habit(() => Turning(period, t => degrees * MathF.Sin(t * MathF.Tau)));

    /// <summary>From now on turns round and round; anticlockwise with a negative period.</summary>
    public Act Spin(float period = 1) => Habit(() => Turning(MathF.Abs(period), t => MathF.CopySign(360, period) * t));

    /// <summary>From now on travels that far while it fades, again and again: rain, steam, bubbles, notes.</summary>
    public Act Drift(float x, float y, float period = 1.4f) => Habit(() =>
    {
        var (from, fader) = (Object.LocalPosition, Fader);
        return Animate(period, t => (Object.LocalPosition, fader.Alpha) =
            (from + Card.Step(new Vector2(x, y)) * t, MathF.Min(1, 4 * MathF.Min(t, 1 - t))));
    });

    public Act Rest() => new(0, () => habit?.Kill());

    /// <summary>From now on moves with the other thing, and is drawn just over it.</summary>
    public Act StickTo(Thing holder) => new(0, () => Object.SetParent(holder.Object, keepPlace: true));

    /// <summary>From now on is drawn over everything else in the picture.</summary>
    public Act ToFront() => new(0, () => Object.Get<View>()!.Order = 1);

    /// <summary>
    /// Throws out a few of a picture from art/props, such as "heart", "sparkle", "drop", "puff" or "note".
    /// </summary>
    public Act Burst(string prop = "sparkle", int count = 7)
    {
        var burst = Stage.Root.Child("Burst");
        burst.Active = false;
        burst.Add(Effects.Burst(Art.Prop(prop), count));
        return new Act(0, () =>
        {
            (burst.Active, burst.Position) = (false, BurstsFrom);
            burst.Active = true;
        });
    }

    Group Fader => Object.Get<Group>() ?? Object.Add<Group>();

    Act Habit(Func<Tween> start) => new(0, () =>
    {
        habit?.Kill();
        habit = start().Looped();
    });

    Tween Animate(float seconds, Action<float> step) =>
        Tween.Value(0, 1, seconds, step).Eased(Ease.Linear).OwnedBy(Object);

    // These two add to whatever else moves the thing, so they can't leave it out of place.
    Tween Turning(float seconds, Func<float, float> angle)
    {
        var added = 0f;
        return Animate(seconds, t =>
            (Object.LocalRotation, added) = (Object.LocalRotation + added - angle(t), angle(t)));
    }

    Tween Shifting(float seconds, Func<float, Vector2> offset)
    {
        var added = Vector2.Zero;
        return Animate(seconds, t =>
            (Object.LocalPosition, added) = (Object.LocalPosition + Card.Step(offset(t) - added), offset(t)));

    }

    Box ShownArea()
    {
        var corners = Object.All<SpriteView>()
            .Where(view => view.Sprite is not null && IsShown(view.Object))
            .SelectMany(view => new[] { view.Sprite!.Bounds.Min, view.Sprite.Bounds.Max }.Select(view.Object.ToWorld));
        return Paths.Around(corners.Select(Object.ToLocal).DefaultIfEmpty());

        bool IsShown(SceneObject member) => member == Object || member.Active && IsShown(member.Parent!);
    }
}
