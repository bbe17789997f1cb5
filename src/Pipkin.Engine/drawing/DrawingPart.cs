using System.Xml.Linq;

namespace Pipkin.Engine;

/// <summary>
/// A named piece of a <see cref="Drawing"/>. Its measures are in the file's own units, y pointing down.
/// </summary>
public sealed class DrawingPart
{
    /// <summary>A run of unnamed shapes, or a part within this one.</summary>
    readonly record struct Piece(Artwork? Shapes, DrawingPart? Part);

    readonly XElement element;
    readonly Lazy<List<Piece>> pieces;
    readonly Lazy<Sprite?> flat;

    internal DrawingPart(Drawing drawing, string name, XElement element)
    {
        (Name, this.element) = (name, element);
        pieces = new(() => Split(drawing));
        flat = new(() => (pieces.Value is [{ Shapes: { } only }] ? only : drawing.Isolate([element])) is { } all
            ? new Sprite(all, Pivot)
            : null);
    }

    public string Name { get; }
    public bool IsHidden => Hides(element);

    /// <summary>The parts directly within it, back to front.</summary>
    public IEnumerable<DrawingPart> Parts => pieces.Value.Select(piece => piece.Part).OfType<DrawingPart>();

    /// <summary>The box around all that it shows at first; none for an anchor, which only marks a place.</summary>
    public Box? Bounds => pieces.Value
        .Select(piece => piece.Part is { } part ? part.IsHidden ? null : part.Bounds : piece.Shapes?.Bounds)
        .Aggregate((Box?)null, (all, box) => box is { } more ? all?.Union(more) ?? more : all);

    public Vector2 Pivot =>
        Drawing.Numbers(element, "data-pivot") is [var x, var y] ? new(x, y) : Bounds?.Center ?? default;

    /// <summary>All that it shows as one picture, around its pivot.</summary>
    public Sprite Sprite => flat.Value ?? throw new InvalidOperationException($"The part \"{Name}\" shows nothing.");

    /// <summary>
    /// Builds the part on <paramref name="target"/>, whose origin stands for <paramref name="origin"/> (else the
    /// pivot), with one child object for each part within it. Every part's object carries a view.
    /// </summary>
    public SceneObject BuildOn(SceneObject target, Vector2? origin = null)
    {
        var pivot = origin ?? Pivot;
        var own = target.Add(new SpriteView());
        foreach (var (index, (shapes, part)) in pieces.Value.Index())
        {
            if (part is not null)
            {
                var place = (part.Pivot - pivot) * new Vector2(1, -1) / Sprite.ArtUnits;
                part.BuildOn(target.Child(part.Name, place)).Active = !part.IsHidden;
            }
            else
            {
                // Shapes that lie above a part go on a child of their own, which is drawn after the part.
                var view = index == 0 ? own : target.Child("shapes").Add(new SpriteView());
                view.Sprite = new Sprite(shapes!, pivot);
            }
        }
        return target;
    }

    static bool Hides(XElement element) => (string?)element.Attribute("display") == "none";

    List<Piece> Split(Drawing drawing)
    {
        List<Piece> found = [];
        List<XElement> run = [];
        Walk(element);
        EndRun();
        return found;

        void Walk(XElement group)
        {
            if (!group.Descendants().Any(Drawing.IsPart))
            {
                var isEmpty = group is { HasElements: false, Name.LocalName: "g" };
                if (!isEmpty && (group == element || !Hides(group)))
                    run.Add(group);
                return;
            }
            foreach (var child in group.Elements().Where(child => !Drawing.IsDefinition(child)))
            {
                if (Drawing.IsPart(child))
                {
                    EndRun();
                    found.Add(new Piece(null, drawing[Drawing.IdOf(child)]));
                }
                else
                {
                    Walk(child);
                }
            }
        }

        void EndRun()
        {
            if (run.Count > 0 && drawing.Isolate(run) is { } shapes)
                found.Add(new Piece(shapes, null));
            run.Clear();
        }
    }
}
