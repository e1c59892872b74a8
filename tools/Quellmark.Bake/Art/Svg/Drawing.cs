/*
 * Expands a sprite's source tree into plain SVG, all of it during construction. Expand checks an
 * element, updates the inherited pen and makes a group for each placed copy; Content then follows
 * a reference, records a point or builds a shape, and returns to Expand for children. On the way
 * the shared lists of definitions and inked outlines fill up, together with Points. Markup only
 * writes out what was gathered, so it can be asked for with different edges.
 */
namespace Quellmark.Bake.Art;

/// <summary>One sprite in one skin, with every shorthand written out as plain SVG in screen pixels.</summary>
internal sealed partial class Drawing
{
    private const int MaxDepth = 40;

    /// <summary>Attributes that mean what they mean in any SVG and are passed on.</summary>
    private static readonly HashSet<string> Plain =
    [
        "opacity", "fill-opacity", "stroke-opacity", "fill-rule", "stroke-linecap", "stroke-linejoin", "stroke-dasharray",
        "stroke-dashoffset", "clip-path", "mask", "filter",
    ];

    /// <summary>
    /// Attributes that the baking code reads itself. A name in neither set is rejected, so a new
    /// attribute must be added here or to Plain before art can use it.
    /// </summary>
    private static readonly HashSet<string> Interpreted =
    [
        .. ("id m fill stroke w stroke-width line shade swap only not blur transform at repeat around mirror href d points " +
            "x y width height rx ry cx cy r x1 y1 x2 y2 scale res edge contour box slice tile haze page").Split(' '),
    ];

    private readonly ArtLibrary library;
    private readonly XElement whole;
    private readonly string? skin;
    private readonly Vector2[] wraps;
    private readonly XElement definitions = new("defs");
    /// <summary>
    /// Outlines in drawing order, each with the pen whose matrix puts it back in place when the
    /// silhouette is written.
    /// </summary>
    private readonly List<(string Path, Pen Pen)> inked = [];
    private readonly XElement body;
    private int defined;

    public Drawing(XElement sprite, string? skin, SpriteSettings settings, ArtLibrary library)
    {
        (this.skin, this.library, wraps) = (skin, library, settings.Wraps);
        // Must be set before Expand runs, since Copies compares elements with it to find the
        // layers that a tile repeats.
        whole = sprite.Name == "use" ? Target(sprite) : sprite;
        // The skin's swaps and the settings on the sprite's parent are in force before the
        // sprite's own attributes are read.
        var pen = new Pen(Matrix3x2.CreateScale(settings.Scale), ArtFile.Of(sprite).Swaps(skin)).Enter(sprite.Parent!);
        Haze = settings.Haze(library.Palette, pen.Swap);
        // Comes last because expanding uses the fields set above. The scale sits on this outer
        // group, so the groups within carry only their own placement.
        body = new XElement("g", Transform(pen.Matrix), Expand(sprite, pen, 0));
    }

    public SKColor[]? Haze { get; }

    /// <summary>The marked points, in screen pixels.</summary>
    public Dictionary<string, Vector2> Points { get; } = [];

    /// <summary>The sprite over its silhouette, whose edge is this many screen pixels wide.</summary>
    public string Markup(float edge) => Silhouette(edge) + Write(definitions) + Write(body);

    /// <summary>Every outlined shape in ink, grown by this many screen pixels: one bold edge around them all.</summary>
    public string Silhouette(float edge) => edge <= 0 ? "" :
        string.Concat(inked.Select(shape =>
            Write(new XElement("g", Transform(shape.Pen.Matrix), Outline(shape.Path, edge, shape.Pen)))));

    private List<XElement> Expand(XElement element, Pen outer, int depth)
    {
        // A reference that leads back to itself would recurse without end; each level of nesting
        // or reference adds one, and level 41 throws.
        if (depth > MaxDepth)
            throw element.Fault("it uses itself");
        // Elements left out of this skin return before the attribute check, so a misspelling in
        // them shows only in a skin that draws them.
        if (!ArtFile.IsDrawn(element) || !InSkin(element))
            return [];
        if (element.Attributes().Select(each => each.Name.LocalName).Except(Plain).Except(Interpreted)
            .FirstOrDefault() is { } odd)
            throw element.Fault($"there is no attribute '{odd}'");

        // Inheritance is the same for all copies and is worked out once; only the matrix differs
        // between them.
        var entered = outer.Enter(element);
        return [.. Copies(element, outer).Select(copy =>
        {
            // The copy's placement applies first and the surroundings' matrix after it; the
            // reverse order would scale and turn offsets wrongly.
            var pen = entered with { Matrix = copy * outer.Matrix };
            // References point at ids in the source file, so each is replaced by a borrowed
            // definition that exists in this drawing.
            var passed = element.Attributes().Where(each => Plain.Contains(each.Name.LocalName))
                .Select(each =>
                    new XAttribute(each.Name, each.Value.StartsWith("url(") ? Borrow(element, each.Value, pen) : each.Value));
            // A blur is written as a filter attribute, so an element takes either blur or filter.
            var blur = element.Number("blur") is { } radius ? new XAttribute("filter", Blur(radius)) : null;
            return new XElement("g", copy.IsIdentity ? null : Transform(copy), passed, blur, Content(element, pen, depth + 1));
        })];
    }

    /// <summary>
    /// In a tile, each layer is drawn on every side before the next one is, so that they overlap alike at the seam.
    /// </summary>
    private IEnumerable<Matrix3x2> Copies(XElement element, Pen outer) => (whole.Name == "g" ? element.Parent : element) != whole
        ? Placement.Copies(element)
        : wraps.SelectMany(wrap =>
            Placement.Copies(element).Select(copy => copy * Matrix3x2.CreateTranslation(outer.Local(wrap))));

    private List<XElement> Content(XElement element, Pen pen, int depth)
    {
        // Any name other than these three is treated as a shape. Its children get the pen from
        // Inside, which drops the paint, and they return as details to be clipped by the shape.
        switch (element.Name.LocalName)
        {
            case "g":
                return Children(element, pen, depth);
            case "use":
                // The target is expanded as if it were a child here, so it inherits this pen and
                // then applies its own attributes.
                return Expand(Target(element), pen, depth);
            case "point":
                var at = element.Numbers("at", 2, 2) ?? throw element.Fault("a point needs at=\"x y\"");
                // The pen's matrix already includes this copy's placement, so the stored point is
                // in screen pixels. A point draws nothing and returns no elements.
                Points[element.Text("id") ?? throw element.Fault("a point needs an id")] =
                    Vector2.Transform(new(at[0], at[1]), pen.Matrix);
                return [];
            default:
                return Shape(element, pen, Children(element, pen.Inside(), depth));
        }
    }

    private List<XElement> Children(XElement element, Pen pen, int depth) =>
        [.. element.Elements().SelectMany(child => Expand(child, pen, depth))];

    /// <summary>
    /// The comparisons with false and true let a missing attribute pass: without "only" or "not" an
    /// element is in every skin. With no skin chosen, "only" hides an element and "not" keeps it.
    /// </summary>
    private bool InSkin(XElement element) =>
        element.Text("only")?.Split(' ').Contains(skin) != false && element.Text("not")?.Split(' ').Contains(skin) != true;

    /// <summary>
    /// "#leaf" looks in the same file and "trees#leaf" in the file called trees. An unknown file,
    /// an unknown id and an href without a # all end in the same fault.
    /// </summary>
    private XElement Target(XElement use) => use.Text("href")?.Split('#') switch
    {
        ["", var id] => ArtFile.Of(use).Find(id),
        [var file, var id] when library.Has(file) => library.Open(file).Find(id),
        _ => null,
    } ?? throw use.Fault($"there is nothing at '{use.Text("href")}'");

    private static XAttribute Transform(Matrix3x2 matrix) => new("transform", Placement.ToSvg(matrix));

    private static string Write(XElement element) => element.ToString(SaveOptions.DisableFormatting);
}
