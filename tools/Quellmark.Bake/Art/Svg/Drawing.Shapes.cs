/*
 * Builds the stacked SVG layers of one shape. Shape puts the outline lowest, then the fill, then
 * the details clipped to the shape's own path. A material is filled with its shadow tone, over
 * which LitSide lays base and highlight, shifted against each other; without a material, Flat
 * applies plain fill and stroke. Lengths chosen in screen pixels go through the pen's Pixel or
 * Local, so that scaling or turning a shape leaves its line width and light unchanged.
 */
namespace Quellmark.Bake.Art;

// The look of a shape: an ink outline under three tones lit from the upper left. Sizes are in screen pixels.
internal sealed partial class Drawing
{
    private const float OutlineWidth = 1.6f, DetailOutlineWidth = 1.1f, StrokeWidth = 1.3f;
    private const float ShadowDepth = 0.46f, ShadowGrowth = 0.65f, MaxShadowShare = 0.24f;
    private const float HighlightShare = 0.55f, MaxHighlight = 3.6f;
    private static readonly Vector2 AwayFromLight = new(0.6f, 1);

    private List<XElement> Shape(XElement element, Pen pen, List<XElement> details)
    {
        using var drawn = Shapes.PathOf(element);
        // With a material, w means a line thickened into a closed form that can be shaded. The pen
        // has entered this element, so its width is set whenever w is present.
        var isTube = pen.Material is not null && element.Text("w") is not null;
        using var tube = isTube ? Shapes.Tube(drawn, pen.Width!.Value, element.Text("stroke-linecap") == "butt") : null;
        var path = (tube ?? drawn).ToSvgPathData();
        var clipRule = element.Text("fill-rule") ?? "nonzero";

        List<XElement> layers = [];
        // An explicit line wins, even 0. Otherwise only materials are outlined, and more thinly
        // inside another shape.
        var line = pen.Line ?? (pen.Material is null ? 0 : pen.IsDetail ? DetailOutlineWidth : OutlineWidth);
        if (line > 0 && (pen.Material ?? pen.Fill) is not (null or "none"))
        {
            // Recorded outlines later form the silhouette, which details and faint shapes must not
            // widen.
            layers.Add(Outline(path, line, pen));
            if (!pen.IsDetail && !pen.IsFaint)
                inked.Add((path, pen));
        }

        if (pen.Material is { } name)
        {
            var material = library.Palette.Find(pen.Swap(name))
                ?? throw element.Fault($"there is no material '{pen.Swap(name)}'");
            // Dividing by Pixel gives screen pixels: at scale 2 a Pixel is 0.5, so a tube 4 wide
            // counts as 4 * 1.3 / 0.5 = 10.4.
            var thickness = (isTube ? pen.Width!.Value * 1.3f : Shapes.Thickness(drawn)) / pen.Pixel;
            layers.Add(Filled(path, pen.Shade > 0 ? material.Dark : material.Base));
            // Goes in front of the list so that the shape's own children are painted over the
            // lighting. Shade 0 skips it and leaves the flat base tone.
            if (pen.Shade > 0)
                details.Insert(0, LitSide(path, clipRule, material, thickness, pen));
        }
        else
        {
            layers.Add(Flat(element, path, pen));
        }

        if (details.Count > 0)
            layers.Add(Clipped(path, clipRule, default, details));
        return layers;
    }

    /// <summary>Highlight and base, laid over all of the shadow tone but a crescent that is deeper on bigger forms.</summary>
    private XElement LitSide(string path, string clipRule, Material material, float thickness, Pen pen)
    {
        // Thickness 10 gives about 2.05, under its cap of 2.4; thickness 4 gives about 1.13 and is
        // held to 0.96, so that thin forms are not swallowed by shadow.
        var shadow = MathF.Min(ShadowDepth * MathF.Pow(thickness, ShadowGrowth), thickness * MaxShadowShare);
        // The base tone is moved away from the light, which leaves a rim of the light tone at the
        // upper left.
        var highlight = pen.Local(AwayFromLight * MathF.Min(shadow * HighlightShare, MaxHighlight));
        var body = Filled(path, material.Base);
        body.Add(Transform(Matrix3x2.CreateTranslation(highlight)));
        // The clip moves the other way, towards the light, and so uncovers the shadow tone at the
        // lower right.
        return Clipped(path, clipRule, pen.Local(-AwayFromLight * shadow * pen.Shade), [Filled(path, material.Light), body]);
    }

    private XElement Flat(XElement element, string path, Pen pen)
    {
        if (pen.Fill is null && pen.Stroke is null)
            throw element.Fault("a shape needs m, fill or stroke");
        return new XElement("path", new XAttribute("d", path), Paint("fill", pen.Fill, element, pen),
            Paint("stroke", pen.Stroke, element, pen), new XAttribute("stroke-width", pen.Width ?? StrokeWidth * pen.Pixel));
    }

    /// <summary>
    /// The path inside a clipPath obeys clip-rule and not fill-rule, so the shape's rule is passed
    /// on under that name to keep its holes.
    /// </summary>
    private XElement Clipped(string path, string rule, Vector2 shift, List<XElement> content)
    {
        var edge = new XElement("path", new XAttribute("d", path), new XAttribute("clip-rule", rule),
            Transform(Matrix3x2.CreateTranslation(shift)));
        return new XElement("g", new XAttribute("clip-path", Define(new XElement("clipPath", edge))), content);
    }

    /// <summary>
    /// The stroke is centred on the path and the fill hides its inner half, hence the doubling: a
    /// width of 1.6 is drawn as 3.2.
    /// </summary>
    private static XElement Outline(string path, float width, Pen pen) => new("path", new XAttribute("d", path),
        new XAttribute("fill", "none"), new XAttribute("stroke", Palette.Ink),
            new XAttribute("stroke-width", 2 * width * pen.Pixel));

    private static XElement Filled(string path, SKColor colour) =>
        new("path", new XAttribute("d", path), new XAttribute("fill", Hex(colour)));
}
