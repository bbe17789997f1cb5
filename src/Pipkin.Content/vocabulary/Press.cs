namespace Pipkin.Content;

/// <summary>What the level kind made of a press: nothing yet, a right action or a wrong one.</summary>
enum Verdict { None, Right, Wrong }

/// <summary>
/// One press of the pointer, from the frame in which it went down to the one in which it lifted, and what the level
/// made of it. The stage fills it in as the press goes, and every answer to a try reads it.
/// </summary>
sealed class Press
{
    /// <summary>How long a press lies unanswered after the finger lifts before what was pressed answers it.</summary>
    internal const float Grace = 0.25f;

    /// <summary>How far, in world units, a tap may wander and still be a tap.</summary>
    internal const float Travel = 0.4f;

    /// <summary>How long the eraser is on the picture before it rubs: carried up from the tray, it passes.</summary>
    internal const float Settle = 0.4f;

    internal Press(int beganIn, Vector2 from, bool onInterface, bool pickedUp, Collider? under, Thing? thing,
        int playsBefore, int crossesBefore) =>
        (BeganIn, From, OnInterface, PickedUp, Under, Thing, PlaysBefore, CrossesBefore) =
            (beganIn, from, onInterface, pickedUp, under, thing, playsBefore, crossesBefore);

    /// <summary>The frame in which it went down.</summary>
    internal int BeganIn { get; }

    /// <summary>
    /// Whether the item was picked up in a press that went down in that frame, or since: a thing let go stays
    /// selected until it is sent back, so being selected says nothing of this press.
    /// </summary>
    internal static bool IsPickedSince(ItemDrag item, int frame) => item.isSelect && item.SelectedInFrame >= frame;

    /// <summary>Whether this press picked the item up.</summary>
    internal bool Picked(ItemDrag item) => IsPickedSince(item, BeganIn);

    /// <summary>Where it went down, in the world.</summary>
    internal Vector2 From { get; }

    /// <summary>It went down on a button or a popup, not on the picture.</summary>
    internal bool OnInterface { get; }

    /// <summary>The level picked up something to carry with it.</summary>
    internal bool PickedUp { get; }

    /// <summary>What the level would take the press on, where it went down.</summary>
    internal Collider? Under { get; }

    /// <summary>What the puzzle put on the stage that was pressed, if it was on the picture.</summary>
    internal Thing? Thing { get; }

    /// <summary>How many steps and answers had played when it went down.</summary>
    internal int PlaysBefore { get; }

    /// <summary>How many crosses, the level's or the picture's, had come up when it went down.</summary>
    internal int CrossesBefore { get; }

    /// <summary>The farthest it has gone from where it went down.</summary>
    internal float Distance { get; private set; }

    /// <summary>When the finger lifted; none while it is down.</summary>
    internal float? EndedAt { get; private set; }

    internal Verdict Verdict { get; private set; }

    /// <summary>Where a try of something in the picture began: none on the interface, or carrying a thing.</summary>
    internal Vector2? Point => OnInterface || PickedUp ? null : From;

    /// <summary>A press that stayed where it went down.</summary>
    internal bool IsTap => Distance <= Travel;

    internal bool HasEnded => EndedAt is not null;

    internal void Follow(Vector2 at) => Distance = MathF.Max(Distance, Vector2.Distance(at, From));

    internal void End(float time) => EndedAt ??= time;

    /// <summary>A wrong action outweighs a right one: the level counted it, so its cross shows.</summary>
    internal void Judge(Verdict verdict) => Verdict = verdict == Verdict.Wrong || Verdict == Verdict.None
        ? verdict
        : Verdict;
}
