namespace Pipkin.Content;

/// <summary>
/// Watches a level being played and has the picture answer. It judges nothing: that is the level kind's work.
/// </summary>
public sealed class Director : Component
{
    sealed class Cue(Func<bool> condition, Reaction reaction, bool isAside, bool isPointer = false)
    {
        bool held;

        public Reaction Reaction => reaction;

        /// <summary>An answer to a try that leads nowhere, as against a step of the story.</summary>
        public bool IsAside => isAside;

        /// <summary>A pointer to what to use, which plays alongside any answer and holds none up.</summary>
        public bool IsPointer => isPointer;

        public float BusyUntil { get; set; }

        public bool HasJustCome()
        {
            (var before, held) = (held, condition());
            return held && !before;
        }
    }

    readonly List<Cue> cues = [];
    readonly List<Action> chores = [];
    float storyEnds, asidesEnd, generalEnds;
    bool wasWrong;

    /// <summary>
    /// Answers to presses that nothing else answered, waiting until nothing plays; one a thing, and one for the rest
    /// of the picture.
    /// </summary>
    readonly List<(object Pressed, Act Answer)> strays = [];

    public Solution Solution { get; internal set; } = null!;

    public bool HasFinaleBegun { get; private set; }

    /// <summary>How long what is now playing of the story will still take.</summary>
    public float SecondsLeft => storyEnds - Clock.Time;

    /// <summary>The win has been played to its end.</summary>
    public bool IsOver => HasFinaleBegun && SecondsLeft <= 0;

    /// <summary>How many tries that lead nowhere the picture has answered.</summary>
    public int Answers { get; private set; }

    /// <summary>
    /// How many times something has begun to play that was a step of the story or a thing's own answer, as against
    /// the general answer to a wrong action or the answer of what was pressed.
    /// </summary>
    internal int Plays { get; private set; }

    /// <summary>The parts of the puzzle's drawing that its code never put on the stage.</summary>
    public IReadOnlyList<string> UnusedParts { get; internal set; } = [];

    internal Reaction Opening { get; } = new();
    internal Reaction Wrong { get; } = new();
    internal Reaction Finale { get; } = new();

    /// <summary>The level has been won, though its finale may not have begun.</summary>
    internal bool IsWon { get; private set; }

    /// <summary>Until then a step of the story or a thing's own answer plays.</summary>
    float Busy => MathF.Max(asidesEnd, storyEnds);

    /// <summary>A step of the story, played each time the condition becomes true.</summary>
    internal Reaction When(Func<bool> condition) => Add(condition, isAside: false);

    /// <summary>The answer to a try, played instead of the general one for a wrong action.</summary>
    internal Reaction WhenTried(Func<bool> condition) => Add(condition, isAside: true);

    /// <summary>A pointer to what the player should use, shown beside whatever answers the try itself.</summary>
    internal Reaction WhenPointing(Func<bool> condition) => Add(condition, isAside: true, isPointer: true);

    /// <summary>
    /// The answer to a try that <paramref name="tried"/> reports, once the finger has lifted.
    /// </summary>
    internal Reaction WhenLifted(Func<bool> tried)
    {
        var isDue = false;
        return WhenTried(() =>
        {
            isDue |= tried();
            if (!isDue || !IsLifted)
                return false;
            isDue = false;
            return true;
        });
    }

    /// <summary>
    /// A try is answered once the finger lifts, when the player looks for the answer: while it is down, the eyes are
    /// on the finger.
    /// </summary>
    internal static bool IsLifted => !Pointer.IsHeld;

    internal void EveryFrame(Action chore) => chores.Add(chore);

    internal void NoteWrongAction() => wasWrong = true;

    internal void NoteWin() => IsWon = true;

    /// <summary>
    /// Answers a press on a thing, or on the rest of the picture, that nothing else has answered, as soon as nothing
    /// plays. Each waiting gives its answer then, one pressed again only once, where it was pressed last.
    /// </summary>
    internal void AnswerStray(object pressed, Act answer)
    {
        strays.RemoveAll(waiting => waiting.Pressed == pressed);
        strays.Add((pressed, answer));
    }

    /// <summary>A thing's own answer to a try, played at once.</summary>
    internal void Answer(Act answer) => Play(new Reaction().Then(answer), isAside: true);

    protected override void FirstFrame() => Opening.Act.Start(this);

    protected override void LateFrame()
    {
        foreach (var chore in chores)
            chore();
        foreach (var cue in cues)
        {
            if (!cue.HasJustCome())
                continue;

            if (cue.IsPointer)
            {
                if (!IsWon)
                    cue.Reaction.Act.Start(this);
                continue;
            }

            // A try with an answer of its own needs no other, even while that answer is still playing.
            wasWrong &= !cue.IsAside;
            if (!(cue.IsAside && (IsWon || Clock.Time < cue.BusyUntil)))
                cue.BusyUntil = Play(cue.Reaction, cue.IsAside);
        }

        // Any other wrong action is answered once the finger has lifted, when the player looks for the answer; one
        // made while something plays, as soon as that is over. None is dropped.
        if (wasWrong && !IsWon && IsLifted && Clock.Time >= MathF.Max(Busy, generalEnds))
        {
            Play(Wrong, isAside: true, isGeneral: true);
            wasWrong = false;
        }
        wasWrong &= !IsWon;
        // What was pressed answers beside the lead's general answer, not after it.
        if (strays.Count > 0 && (IsWon || Clock.Time >= Busy))
        {
            if (!IsWon)
                foreach (var (_, answer) in strays)
                    Play(new Reaction().Then(answer), isAside: true, isStray: true);
            strays.Clear();
        }

        // The finale waits its turn, so that nothing left over from before can undo it.
        if (IsWon && !HasFinaleBegun && Clock.Time >= MathF.Max(Busy, generalEnds))
        {
            HasFinaleBegun = true;
            Play(Finale, isAside: false);
        }
    }

    Reaction Add(Func<bool> condition, bool isAside, bool isPointer = false)
    {
        cues.Add(new Cue(condition, new Reaction(), isAside, isPointer));
        return cues[^1].Reaction;
    }

    // What a press that nothing else answered plays is no answer to the presses that follow it.
    float Play(Reaction reaction, bool isAside, bool isGeneral = false, bool isStray = false)
    {
        var end = Clock.Time + reaction.Act.Seconds;
        Plays += isGeneral || isStray ? 0 : 1;
        if (isGeneral)
            (generalEnds, Answers) = (MathF.Max(generalEnds, end), Answers + 1);
        else if (isAside)
            (asidesEnd, Answers) = (MathF.Max(asidesEnd, end), Answers + 1);
        else
            storyEnds = MathF.Max(storyEnds, end);
        reaction.Act.Start(this);
        return end;
    }
}
