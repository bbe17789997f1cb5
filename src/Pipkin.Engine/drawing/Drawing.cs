using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pipkin.Engine;

/// <summary>
/// An SVG file, whole or in parts. Every element with an id outside <c>defs</c> and clip paths is a part, and parts
/// nest. A part turns about its <c>data-pivot="x y"</c>, or else its middle, and starts hidden if it has
/// <c>display="none"</c>. Pictures are compiled when first asked for, on whichever thread asks.
/// </summary>
public sealed class Drawing
{
    const int Resolution = 384;

    static readonly Lock compiler = new();

    readonly XElement svg;
    readonly Dictionary<string, DrawingPart> parts = [];
    readonly ConcurrentDictionary<string, Sprite> variants = [];

    public Drawing(string name, string text)
    {
        (Name, svg) = (name, XElement.Parse(text));
        Page = Numbers(svg, "viewBox") is [var x, var y, var width, var height]
            ? Box.Between(new(x, y), new(x + width, y + height))
            : throw new FormatException($"{name} has no viewBox.");
        // SVG lets a minus sign part two numbers, but the compiler misreads that in a transform.
        foreach (var transform in svg.Descendants().Attributes("transform"))
            transform.Value = transform.Value.Replace("-", " -").Replace("( ", "(").Replace("e -", "e-");
        SvgOpacity.MoveToPaints(svg);
        Root = new DrawingPart(this, name, svg);
        foreach (var element in svg.Descendants().Where(IsPart))
            if (!parts.TryAdd(IdOf(element), new DrawingPart(this, IdOf(element), element)))
                throw new FormatException($"{name} has two parts named \"{IdOf(element)}\".");
    }

    public string Name { get; }

    /// <summary>The view box, in the file's own units with y pointing down.</summary>
    public Box Page { get; }

    /// <summary>The whole file as a part that holds the others.</summary>
    public DrawingPart Root { get; }

    /// <summary>The whole page as one picture, with its pivot in the middle.</summary>
    public Sprite Sprite => Variant([], []);

    public DrawingPart this[string id] =>
        Find(id) ?? throw new ArgumentException($"{Name} has no part named \"{id}\".");

    public DrawingPart? Find(string id) => parts.GetValueOrDefault(id);

    /// <summary>The whole page as one picture, with some parts left out and some hidden ones put in.</summary>
    public Sprite Variant(string[] without, string[] with) =>
        variants.GetOrAdd($"{string.Join(' ', without)}+{string.Join(' ', with)}", _ =>
        {
            var copy = new XElement(svg);
            foreach (var id in without.Concat(with).Select(id => this[id].Name))
                copy.Descendants().First(element => IdOf(element) == id)
                    .SetAttributeValue("display", with.Contains(id) ? null : "none");
            return new Sprite(OnPage(Compile(copy, Page)), Page.Center);
        });

    internal static bool IsPart(XElement element) =>
        element.Attribute("id") is not null && !element.AncestorsAndSelf().Any(IsDefinition);

    internal static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    internal static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "clipPath";

    internal static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// Only these elements, with all they inherit, cropped to what they paint; none if that is nothing.
    /// </summary>
    internal Artwork? Isolate(IReadOnlyCollection<XElement> shapes)
    {
        // Parts may start outside the page and move in.
        var room = Page with { Size = Page.Size * 3 };
        var copy = Keep(svg);
        copy.AddFirst(svg.Descendants()
            .Where(element => IsDefinition(element) && !element.Ancestors().Any(IsDefinition)));
        var picture = Compile(copy, room);
        // So large a room is painted coarsely, and the first look finds only roughly where the ink is.
        return PaintedArea(picture, room) is { } roughly && PaintedArea(picture, roughly) is { } exactly
            ? new VectorArtwork(picture, exactly)
            : null;

        // A hidden part is painted too: its object is what hides it.
        XElement Keep(XElement element) => new(
            element.Name,
            element.Attributes().Where(attribute => attribute.Name != "display"),
            shapes.Contains(element) ? element.Elements() : element.Elements().Where(HoldsAShape).Select(Keep));

        bool HoldsAShape(XElement element) => shapes.Any(shape => shape.AncestorsAndSelf().Contains(element));
    }

    VectorArtwork OnPage(SKPicture picture) => new(picture, Page, new Lazy<bool>(() =>
    {
        // The painted area is generous by up to two of its pixels.
        var slack = MathF.Max(2, MathF.Max(Page.Size.X, Page.Size.Y) * 3 / Resolution);
        var page = SKRect.Inflate(Page.ToSkia(), slack, slack);
        return PaintedArea(picture, Page with { Size = Page.Size * 1.5f }) is { } ink && !page.Contains(ink.ToSkia());
    }));

    SKPicture Compile(XElement document, Box area)
    {
        var (min, size) = (area.Min, area.Size);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{min.X} {min.Y} {size.X} {size.Y}"));
        document.SetAttributeValue("width", size.X);
        document.SetAttributeValue("height", size.Y);

        lock (compiler)
        {
            using var source = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(area.ToSkia());
            canvas.Translate(area.Min.X, area.Min.Y);
            (source.FromSvg(document.ToString(SaveOptions.DisableFormatting))
                ?? throw new FormatException($"{Name} can't be drawn.")).Playback(canvas);
            return recorder.EndRecording();
        }
    }

    /// <summary>Paints the area small and looks at what got ink, with a pixel to spare on each side.</summary>
    static Box? PaintedArea(SKPicture picture, Box area)
    {
        var scale = MathF.Min(1, Resolution / MathF.Max(area.Size.X, area.Size.Y));
        using var surface = new Surface(
            (int)MathF.Ceiling(area.Size.X * scale), (int)MathF.Ceiling(area.Size.Y * scale));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.Min.X, -area.Min.Y);
        surface.Canvas.DrawPicture(picture);
        if (surface.PaintedArea() is not { } ink)
            return null;
        var (first, last) = (new Vector2(ink.Left - 1, ink.Top - 1), new Vector2(ink.Right + 1, ink.Bottom + 1));
        return Box.Between(area.Min + first / scale, area.Min + last / scale);
    }
}
