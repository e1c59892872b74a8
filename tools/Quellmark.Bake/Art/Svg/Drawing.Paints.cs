/*
 * Turns paint shorthand into SVG attributes, adding to the drawing's shared definitions whatever
 * must be referred to by id. Paint picks the form: nothing, a reference into the source file, a
 * gradient written as a call, or else a palette colour. Gradients, borrowed elements and blurs all
 * end in Define, which stores them and returns the url to use. Palette colours pass through Tint,
 * where the pen's swaps take effect, so one source can be drawn in several skins.
 */
using System.Text.RegularExpressions;

namespace Quellmark.Bake.Art;

// Colours, gradients and the other things that a drawing refers to by id.
internal sealed partial class Drawing
{
    private IEnumerable<XAttribute> Paint(string attribute, string? paint, XElement element, Pen pen)
    {
        // A missing paint is written as an explicit none, because SVG would otherwise fill the
        // shape with black.
        if (paint is null or "none")
            return [new(attribute, "none")];
        if (paint.StartsWith("url("))
            return [new(attribute, Borrow(element, paint, pen))];
        if (GradientPattern().Match(paint) is { Success: true } gradient)
            return [new(attribute, Gradient(gradient.Groups[1].Value, gradient.Groups[2].Value, element, pen))];
        return Tint(attribute, $"{attribute}-opacity", paint, element, pen);
    }

    /// <summary>
    /// Runs only as the result is enumerated, so the fault for an unknown colour is raised then.
    /// Opacity gets its own attribute because Hex leaves alpha out, and is omitted for opaque
    /// colours.
    /// </summary>
    private IEnumerable<XAttribute> Tint(string attribute, string opacity, string text, XElement element, Pen pen)
    {
        var colour = library.Palette.Colour(text, pen.Swap) ?? throw element.Fault($"'{text}' is not a colour or a material");
        yield return new(attribute, Hex(colour));
        if (colour.Alpha < byte.MaxValue)
            yield return new(opacity, colour.Alpha / 255f);
    }

    /// <summary>Stops are spread evenly unless a number follows the colour; a glow is one colour fading out.</summary>
    private string Gradient(string kind, string list, XElement element, Pen pen)
    {
        var stops = (kind == "glow" ? GlowStops(list) : list).Split(',', StringSplitOptions.TrimEntries);
        // An SVG linear gradient runs across by default, so only "down" needs end points. Three
        // stops without numbers land at 0, 0.5 and 1; the Max avoids dividing by zero for a single
        // stop.
        return Define(new XElement(kind is "down" or "across" ? "linearGradient" : "radialGradient",
            kind == "down" ? new XAttribute[] { new("x2", 0), new("y2", 1) } : null,
            stops.Select(stop => stop.Split(' ')).Select((stop, index) => new XElement("stop",
                new XAttribute("offset", stop.Length > 1 ? stop[1] : (float)index / Math.Max(1, stops.Length - 1)),
                Tint("stop-color", "stop-opacity", stop[0], element, pen)))));
    }

    /// <summary>Copies an ordinary SVG gradient, clip, mask or filter out of the element's file.</summary>
    private string Borrow(XElement element, string url, Pen pen)
    {
        var source = ArtFile.Of(element).Find(url["url(#".Length..].TrimEnd(')'))
            ?? throw element.Fault($"there is nothing at '{url}'");
        // Copied because the colours and id are about to change, while the source element must
        // stay as it is for later lookups.
        var copy = new XElement(source);
        foreach (var stop in copy.Elements("stop").Where(stop => stop.Text("stop-color") is not null))
        {
            // Faults are raised on the source, since the copy is detached from its file.
            foreach (var tint in Tint("stop-color", "stop-opacity", stop.Text("stop-color")!, source, pen))
                stop.SetAttributeValue(tint.Name, tint.Value);
        }
        return Define(copy);
    }

    /// <summary>
    /// The filter region reaches a whole bounding box beyond the shape on each side, as SVG's
    /// default margin of a tenth would cut a wide blur off. Blending in sRGB overrides the default
    /// of linear light.
    /// </summary>
    private string Blur(float radius) => Define(new XElement("filter",
        new XAttribute("x", -1), new XAttribute("y", -1), new XAttribute("width", 3), new XAttribute("height", 3),
        new XAttribute("color-interpolation-filters", "sRGB"),
            new XElement("feGaussianBlur", new XAttribute("stdDeviation", radius))));

    private string Define(XElement definition)
    {
        // The counter makes ids unique within the drawing, even when the same element is borrowed
        // twice.
        var id = $"d{defined++}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"url(#{id})";
    }

    private static string GlowStops(string paint)
    {
        // "gold/50" becomes "gold/50, gold/20 .45, gold/0". Without a whole number after the slash
        // the strength is 85, and the middle stop 34.
        var (colour, strength) = paint.Split('/') is [var name, var text] && int.TryParse(text, out var percent)
            ? (name, percent)
            : (paint, 85);
        return $"{colour}/{strength}, {colour}/{strength * 2 / 5} .45, {colour}/0";
    }

    private static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";

    [GeneratedRegex(@"^(down|across|radial|glow)\((.*)\)$")]
    private static partial Regex GradientPattern();
}
