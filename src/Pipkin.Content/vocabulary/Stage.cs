namespace Pipkin.Content;

/// <summary>
/// Where a puzzle is set up. Things are drawn in the order in which they are put here, so a puzzle reads from the
/// back of its picture to the front. All measures are the card's: 1360 each way, from the top left.
/// </summary>
public sealed partial class Stage
{
    readonly Drawing drawing;
    readonly HashSet<string> used = [];
    Actor? lead;
    Act? wrong;
    float? rubbingSince;
    int pressedIn = -1, crossesShown;

    internal Stage(SceneObject root, string drawingPath)
    {
        (Root, drawing) = (root, Art.Drawing(drawingPath));
        Director.EveryFrame(() =>
        {
            if (Pointer.WasPressed)
                Begin();
            else if (Press is { HasEnded: false } held)
                held.Follow(Pointer.WorldPosition);
            if (Pointer.WasReleased)
                Press?.End(Clock.Time);

            if (Rubbing() is { } point && Card.InWorld.Contains(point))
            {
                rubbingSince ??= Clock.Time;
                SettledRub = Clock.Time - rubbingSince >= Press.Settle ? point : null;
            }
            else
                (rubbingSince, SettledRub) = (null, null);
        });
    }

    /// <summary>The press that is going on, or else the last one; none before the first.</summary>
    internal Press? Press { get; private set; }

    /// <summary>
    /// Where the eraser rubs, once it has been on the picture a moment. Carried up from the tray, it passes over
    /// whatever stands at the bottom of the picture, and that is no try.
    /// </summary>
    internal Vector2? SettledRub { get; private set; }

    /// <summary>What the puzzle put on the stage, as against the parts of it.</summary>
    readonly List<Thing> placed = [];

    /// <summary>The cross of the picture's own answers, which is never the level's: that one counts.</summary>
    SpriteView? cross;

    Vector2 crossSize;

    /// <summary>The name of that cross in the level.</summary>
    public const string AnswerCross = "Answer cross";

    T Placed<T>(T thing) where T : Thing
    {
        placed.Add(thing);
        return thing;
    }

    internal SceneObject Root { get; }
    internal Director Director { get; } = new();

    /// <summary>Where the eraser is while the player holds it.</summary>
    internal Func<Vector2?> Rubbing { get; set; } = () => null;

    /// <summary>A picture from art/places, less some of its parts and with some of its hidden ones.</summary>
    public void Backdrop(string place, string[]? without = null, string[]? with = null)
    {
        var picture = Art.Drawing($"art/places/{place}").Variant(without ?? [], with ?? []);
        Root.Child(place, Card.InWorld.Center).Add(new SpriteView(picture));
    }

    /// <summary>A part of the puzzle's own drawing, where it is drawn.</summary>
    public Thing Prop(string id) => Placed(new Thing(this, Use(id).BuildOn(Holder(id))));

    public Thing[] Props(params string[] ids) => [.. ids.Select(Prop)];

    /// <summary>The parts "name-1", "name-2" and so on, as many as there are.</summary>
    public Thing[] Series(string name) => Props([
        .. Enumerable.Range(1, 99).Select(place => $"{name}-{place}").TakeWhile(id => drawing.Find(id) is not null),
    ]);

    public Erasable Erasable(string id)
    {
        var body = Holder(id);
        body.Add(new SpriteView());
        return Placed(new Erasable(this, body, Use(id).Sprite));
    }

    /// <summary>A picture from art/props, with its middle at (x, y).</summary>
    public Thing Shared(string prop, float x, float y) =>
        Placed(new Thing(this,
            Root.Child(prop, Card.ToWorld(new Vector2(x, y))).Add(new SpriteView(Art.Prop(prop))).Object));

    /// <summary>One of the cast with its feet at (x, y). At scale 1 it is about 600 tall and 400 wide.</summary>
    public Actor Character(Cast who, float x, float y, float scale = 1, string clip = "idle")
    {
        var actor = Placed(new Actor(this, Root.AddCharacter(who, Card.ToWorld(new Vector2(x, y)), scale, clip), clip));
        lead ??= actor;
        return actor;
    }

    /// <summary>Lettering centred on (x, y), in ink unless a colour is given.</summary>
    public Thing Text(string text, float x, float y, float size, Color? color = null)
    {
        var body = Root.Child(text, Card.ToWorld(new Vector2(x, y)));
        body.Add(new SpriteView());
        var letters = body.Text(text, 0, 0, size);
        (letters.Color, letters.Object.LocalScale) = (color ?? Palette.Ink, new Vector2(1 / Sprite.ArtUnits));
        return Placed(new Thing(this, body));
    }

    /// <summary>
    /// Gathers things, where they are, into one that turns about the spot and is drawn after all so far.
    /// </summary>
    public Thing Group(Spot pivot, params Thing[] members)
    {
        var group = new Thing(this, Root.Child("Group", pivot.InWorld).Add(new SpriteView()).Object);
        foreach (var member in members)
            member.On(group);
        return group;
    }

    public void OnStart(params Act[] acts) => Director.Opening.Then(Act.Together(acts).Meanwhile());

    /// <summary>
    /// The answer to a wrong action that has none of its own. Unless this is set, the first character shakes its
    /// head.
    /// </summary>

    public void OnWrong(params Act[] acts) => wrong = Act.Together(acts);

    /// <summary>
    /// A thing is tried when a press on it is let go, however far the finger went meanwhile: a drag of it to where
    /// it seems to belong is answered as it ends, when the player looks for the answer. Rubbing it counts too, unless
    /// only a bare hand counts, as for what is itself to be rubbed out; that is answered once the eraser is let go,
    /// where it last passed over the thing, and not at all if the level took the rub as right. Where the level takes
    /// the press or the rub itself, it is not the thing's, save a bare press over what only the eraser works on.
    /// Whatever else the thing does, the cross shows where it was tried: it is not the answer.
    /// </summary>
    internal Reaction OnTouch(Thing thing, bool byHandAlone = false, bool overTargets = false)
    {
        var touched = Vector2.Zero;
        (Press By, Vector2 At)? rubbed = null;
        return Director.WhenTried(() =>
            {
                if (!byHandAlone && SettledRub is { } rub && Press is { } rubbing && IsOn(rub, null))
                    rubbed = (rubbing, rub);
                // The level judges a rub as it is let go, and that may be later in the same frame.
                if (rubbed is ({ } by, var at) && IsAnswerDue(by) is { } isDue)
                {
                    rubbed = null;
                    if (isDue)
                    {
                        touched = at;
                        return true;
                    }
                }

                var press = Pointer.WasReleased && Press is { Point: not null, Verdict: not Verdict.Right } released
                    ? released
                    : null;
                if (press?.Point is not { } pressed || !IsOn(pressed, press))
                    return false;
                touched = pressed;
                return true;
            })
            .Then(new Act(0, () => CrossOut(touched)));

        bool IsOn(Vector2 at, Press? press)
        {
            // What is rubbed away is gone, though its box is still there.
            if (!thing.Object.IsActiveInScene || !thing.WorldArea.Contains(at)
                || thing is Erasable && !Drawn.Shows(thing.Object, at, reach: Press.Travel))
                return false;
            var under = press is null ? Physics.At(at) : press.Under;
            return byHandAlone || overTargets || under is null || press is not null && IsToBeRubbed(under);
        }
    }

    /// <summary>
    /// Whether a try that the press made wants the picture's answer, once the level has judged it: none while the
    /// level may still, as it judges a release later in that frame perhaps; then true unless the level took it as
    /// right or is won.
    /// </summary>
    internal bool? IsAnswerDue(Press by) =>
        by.EndedAt < Clock.Time ? by.Verdict != Verdict.Right && !Director.IsWon : null;

    /// <summary>What the level takes presses on only with the eraser, so a bare press there is the picture's.</summary>
    bool IsToBeRubbed(Collider collider) =>
        placed.OfType<Erasable>().Any(erasable => erasable.Object.Tree().Contains(collider.Object));

    internal void Finish(Goal goal)
    {
        var level = goal.Build();
        if (goal.Successes > 1)
            ProgressBeads.Add(Root, goal.Successes, () => goal.Solution.Moves.Count(move => move.IsDone()));
        level.tick = Effects.Tick(Root);
        level.falseIcon = Effects.Cross(Root);
        cross = Effects.Cross(Root);
        (cross.Object.Name, crossSize) = (AnswerCross, cross.Object.LocalScale);
        level.OnWrongAction += () =>
        {
            Director.NoteWrongAction();
            Current()?.Judge(Verdict.Wrong);
        };
        level.OnRightAction += () => Current()?.Judge(Verdict.Right);
        Director.Wrong.Then(wrong ?? lead?.Refusal ?? Act.Nothing);
        AnswerStrayPresses(goal);
        Director.UnusedParts = [.. drawing.Root.Parts.Select(part => part.Name).Except(used)];
        Director.Solution = goal.Solution;
        Root.Add(Director);
    }

    /// <summary>
    /// No press on the picture goes unseen. One on something in the picture that gets no answer of its own, by the
    /// time the finger has been up a moment, is answered by what was pressed, with the cross where it was pressed: a
    /// character shakes its head, a thing wobbles. The general answer to a wrong action, given far off by the lead, is
    /// not enough to show what was tried. A press on the backdrop, or on what the level does not take, that has had
    /// no answer and no cross of either kind by then, gets the cross alone, beside the general answer where the level
    /// counted it. So only the puzzle's own answers say why. What the level took as right is answered already, and a
    /// stroke or a lens that the level judges as a whole is the level's to answer.
    /// </summary>
    void AnswerStrayPresses(Goal goal)
    {
        SceneObject[] crosses = [.. Root.Children.Where(child => child.Name is "cross" or AnswerCross)];
        var wasUp = new bool[crosses.Length];
        List<Press> waiting = [];
        Director.EveryFrame(() =>
        {
            // Whatever was crossed out before goes with the win.
            if (Director.IsWon && cross is { Object: { Active: true } up })
            {
                Tweens.KillAllOf(up);
                (up.Active, up.LocalScale) = (false, crossSize);
            }
            for (var i = 0; i < crosses.Length; i++)
            {
                var isUp = crosses[i].IsActiveInScene;
                crossesShown += isUp && !wasUp[i] ? 1 : 0;
                wasUp[i] = isUp;
            }
            if (Pointer.WasReleased && Press is { Point: { } at } released && Card.InWorld.Contains(at))
                waiting.Add(released);
            while (waiting is [{ EndedAt: { } ended } press, ..] && Clock.Time >= ended + Press.Grace)
            {
                waiting.RemoveAt(0);
                var isAnswered = Director.Plays != press.PlaysBefore || press.Verdict == Verdict.Right;
                if (isAnswered || Director.IsWon || Director.HasFinaleBegun)
                    continue;
                var where = press.From;
                var byThing = press.Thing is not null && (press.IsTap || !goal.AnswersOnlyTaps)
                    && (press.Verdict != Verdict.Wrong || goal.AnswersWrongPresses);
                if (byThing)
                    Director.AnswerStray(press.Thing!,
                        Act.Together(press.Thing!.Stray, new Act(0, () => CrossOut(where))));
                else if (crossesShown == press.CrossesBefore && (press.IsTap || !goal.JudgesWholeStrokes))
                    Director.AnswerStray(this, Act.Together(Act.Play(Sounds.Move), new Act(0, () => CrossOut(where))));
            }
        });
    }

    /// <summary>Makes the record of a press that went down in this frame, the first time it is asked for.</summary>
    void Begin()
    {
        if (pressedIn == Clock.FrameCount)
            return;
        pressedIn = Clock.FrameCount;
        var at = Pointer.WorldPosition;
        var onInterface = GameManager.IsClickOnUi;

        // The level picks up what is carried within a reach of the press, so what stands under the press then is
        // not what was tried: the drop is, and the level answers it. A thing dropped before stays selected, so only
        // a pick in this very press counts.
        var pickedUp = Root.All<ItemDrag>().Any(item =>
            item.levelType == LevelType.DragAndDrop && Press.IsPickedSince(item, pressedIn));
        var under = onInterface || pickedUp ? null : Physics.At(at);
        var thing = onInterface || pickedUp || !Card.InWorld.Contains(at) ? null : ThingAt(at, under);
        Press = new Press(pressedIn, at, onInterface, pickedUp, under, thing, Director.Plays, crossesShown);
    }

    /// <summary>
    /// The press that the level is judging now: one that goes down in this frame may be judged before it is seen.
    /// </summary>
    Press? Current()
    {
        if (Pointer.WasPressed)
            Begin();
        return Press;
    }

    /// <summary>
    /// What takes the press, or else the thing seen on top where it went down; what the stage draws of its own, as a
    /// cross or a burst of stars, is looked through.
    /// </summary>
    Thing? ThingAt(Vector2 at, Collider? under) =>
        placed.Find(thing => thing.Object == under?.Object)
        ?? OwnerOf(Drawn.TopAt(at, Root, view => OwnerOf(view.Object) is not null)?.Object);

    /// <summary>The thing that a part of the drawing belongs to: the nearest one placed at or above it.</summary>
    Thing? OwnerOf(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
            if (placed.Find(thing => thing.Object == part) is { } thing)
                return thing;
        return null;
    }

    /// <summary>
    /// Shows the picture's own cross where a try went wrong; one still up for the try before moves to this one. It
    /// counts no wrong action, and it stays up long enough to be seen by a player who looks once the finger has
    /// lifted. Once the level is won nothing is crossed out.
    /// </summary>
    internal void CrossOut(Vector2 at)
    {
        if (Director.IsWon || cross is not { Object: var icon })
            return;
        if (icon.Active)
        {
            Tweens.KillAllOf(icon);
            crossesShown++;
        }
        var (inset, size) = (new Vector2(0.9f), crossSize);
        (icon.Position, icon.LocalScale, icon.Active) =
            (Vector2.Clamp(at, Card.InWorld.Min + inset, Card.InWorld.Max - inset), size / 2, true);
        new TweenChain()
            .Append(icon.TweenScale(size * 1.6f, 0.25f).Eased(Ease.OutBack))
            .Append(icon.TweenScale(size * 1.3f, 0.15f))
            .Pause(0.8f)
            .Append(icon.TweenScale(size / 2, 0.3f).Eased(Ease.InQuad))
            .Call(() => (icon.Active, icon.LocalScale) = (false, size))
            .OwnedBy(icon);
    }

    DrawingPart Use(string id)
    {
        used.Add(id);
        return drawing[id];
    }

    SceneObject Holder(string id)
    {
        var holder = Root.Child(id, Card.ToWorld(drawing[id].Pivot));
        holder.Active = !drawing[id].IsHidden;
        return holder;
    }
}
