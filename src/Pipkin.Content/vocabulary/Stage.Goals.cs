namespace Pipkin.Content;

// What can win a level. A puzzle returns one of these, with its steps added and its finale told through Then.
public sealed partial class Stage
{
    /// <summary>Rubbing out that share of one thing.</summary>
    /// <param name="eraserOnly">Leaves the other tools out of the tray, for a first level.</param>
    public Goal EraseToWin(Erasable thing, float share = 0.7f, bool eraserOnly = false) =>
        new EraseGoal(this, thing, share, asMask: false, eraserOnly);

    /// <summary>The same for a cover, such as darkness, that is rubbed out of a mask.</summary>
    public Goal EraseMaskToWin(Erasable cover, float share = 0.55f) => new EraseGoal(this, cover, share, asMask: true);

    /// <summary>Rubbing the dirt off a bent surface. Both are drawn flat, and bent alike.</summary>
    public Goal EraseMeshToWin(Erasable dirt, Erasable clean, Bend bend, float share = 0.7f) =>
        new MeshGoal(this, dirt, clean, bend, share);

    /// <summary>Rubbing out several things that lie apart, in any order.</summary>
    public PicturesGoal EraseAllToWin(float share = 0.65f) => new EraseAllGoal(this, share);

    /// <summary>Rubbing out one layer after another, the top one first.</summary>
    public PicturesGoal LayersToWin(float share = 0.65f) => new LayersGoal(this, share);

    /// <summary>Drawing about there: most of the stroke within <paramref name="margin"/> of this one's box.</summary>
    /// <param name="spread">
    /// The share of this stroke's width and of its height that the drawing must span too, so that a scribble in a
    /// corner of the box is not taken for it; more for a shape such as a wheel that a line through its box would
    /// otherwise pass for.
    /// </param>
    public Goal DrawToWin(Stroke stroke, float margin = 90, float spread = SketchGoal.Spread) =>
        new DrawGoal(this, stroke, margin, reach: null, spread);

    /// <summary>
    /// Drawing from within <paramref name="reach"/> of one end of the stroke to the other, either way.
    /// </summary>
    public Goal DrawAcrossToWin(Stroke stroke, float reach = 160, float margin = 200) =>
        new DrawGoal(this, stroke, margin, reach, spread: 0);

    /// <summary>Drawing each of the strokes about its place, as <see cref="DrawToWin"/> does.</summary>
    /// <param name="spread">Of the narrowest stroke's width and height, since one span holds for every stroke.</param>
    public DrawAllGoal DrawAllToWin(bool inOrder = false, float margin = 70, float spread = SketchGoal.Spread) =>
        new(this, inOrder, margin, spread);

    /// <summary>
    /// Dragging every thing to within <paramref name="reach"/> of its place, or that far away from it.
    /// </summary>
    public DragGoal DragToWin(bool inOrder = false, float reach = 200) => new(this, isAny: false, inOrder, reach);

    /// <summary>Dragging the right one among decoys to its place.</summary>
    public DragGoal DragOneToWin(float reach = 240) => new(this, isAny: true, inOrder: false, reach);

    /// <summary>Dragging a thing to its place, where the pen then traces it.</summary>
    public TraceGoal TraceToWin(float reach = 220) => new(this, reach);

    /// <summary>
    /// Letting go of the lens over each hidden thing. Set the whole stage first: the lens shows a copy of it.
    /// </summary>
    public FindGoal FindToWin(Spot lens) => new(this, lens);

    public TapGoal TapAllToWin() => new(this, isAny: false);

    public TapGoal TapOneToWin() => new(this, isAny: true);

    public ChooseGoal ChooseToWin(bool inOrder = false) => new(this, inOrder);

    public SwipeGoal SwipeToWin(bool inOrder = false) => new(this, inOrder);

    /// <summary>
    /// Repeating a row of arrows. They take the top 230 of the card, and their buttons the bottom 250.
    /// </summary>
    public ArrowsGoal ArrowsToWin() => new(this);
}
