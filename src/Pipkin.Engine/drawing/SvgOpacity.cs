using System.Xml.Linq;

namespace Pipkin.Engine;

/// <summary>Spares translucent shapes the picture-sized layer that "opacity" gives each of them.</summary>
static class SvgOpacity
{
    /// <summary>A shape with a fill alone, or a stroke alone, looks the same with its opacity on that.</summary>
    public static void MoveToPaints(XElement svg)
    {
        foreach (var shape in svg.Descendants().Where(IsLoneShape))
        {
            if (shape.Attribute("opacity") is not { } opacity)
                continue;
            var isFilled = Inherited(shape, "fill") is not "none";
            var isStroked = Inherited(shape, "stroke") is not (null or "none");
            var own = isFilled ? "fill-opacity" : "stroke-opacity";
            if (isFilled == isStroked || Inherited(shape, own) is not null)
                continue;
            shape.SetAttributeValue(own, opacity.Value);
            opacity.Remove();
        }
    }

    // A definition inherits from wherever it is used.
    static bool IsLoneShape(XElement element) =>
        element.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline"
        && !element.Ancestors().Any(Drawing.IsDefinition) && Inherited(element, "style") is null;

    static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;
}
