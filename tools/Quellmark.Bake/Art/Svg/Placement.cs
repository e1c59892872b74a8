/*
 * Works out the matrices that place one drawing element in its parent. Copies starts from the
 * element's own transform, then multiplies the sequence by repeat, around and mirror in that
 * order, so a mirror also reflects the repeated and turned copies. Matrix3x2 products apply the
 * left factor first, and the order of factors here relies on that.
 */
using System.Text.RegularExpressions;

namespace Quellmark.Bake.Art;

/// <summary>Where an element is drawn: its transform, and the copies that <c>repeat</c> and <c>mirror</c> ask for.</summary>
internal static partial class Placement
{
    /// <summary>One matrix for each copy, into the parent's space.</summary>
    public static IEnumerable<Matrix3x2> Copies(XElement element)
    {
        var own = Transform(element);
        // The own transform acts first, then scale, turn and move. A shape's at is its geometry,
        // which Shapes.PathOf reads, so it must not move the shape here too.
        if (element.Name.LocalName is "g" or "use" && element.Numbers("at", 2, 4) is { } at)
            own *= Matrix3x2.CreateScale(at.Length > 2 ? at[2] : 1) * Turn(at.ElementAtOrDefault(3)) * Move(at[0], at[1]);

        // Further triples repeat all the copies so far, which makes a grid.
        IEnumerable<Matrix3x2> copies = [own];
        foreach (var row in element.Numbers("repeat", 3, 6)?.Chunk(3) ?? [])
        {
            // Four or five numbers leave a short second chunk, which ends here.
            if (row is not [var count, var dx, var dy])
                throw element.Fault("repeat needs a count and a step, once or twice");
            // The step is multiplied on the right, so it is measured in the parent's space,
            // unscaled by the element's own transform. "3 10 0 2 0 20" gives x offsets 0, 10, 20,
            // then both rows: six copies.
            copies = copies.SelectMany(copy => Enumerable.Range(0, (int)count).Select(i => copy * Move(dx * i, dy * i)));
        }
        // Four spokes turn by 0, 90, 180 and 270 degrees; the hub is the origin unless given.
        if (element.Numbers("around", 1, 3) is [var spokes, .. var hub])
        {
            var centre = new Vector2(hub.ElementAtOrDefault(0), hub.ElementAtOrDefault(1));
            copies =
                copies.SelectMany(copy => Enumerable.Range(0, (int)spokes).Select(i => copy * Turn(360 * i / spokes, centre)));
        }
        // Reflection takes x to 2 * axis - x: with axis 50, 30 lands on 70.
        if (element.Number("mirror") is { } axis)
            copies = copies.SelectMany(copy => new[] { copy, copy * Matrix3x2.CreateScale(-1, 1, new Vector2(axis, 0)) });
        return copies;
    }

    public static string ToSvg(Matrix3x2 m) => $"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})";

    private static Matrix3x2 Transform(XElement element)
    {
        var matrix = Matrix3x2.Identity;
        foreach (Match step in Step().Matches(element.Text("transform") ?? ""))
        {
            // Each new step goes on the left, so the last one written acts first, as SVG requires:
            // "translate(10) scale(2)" takes x = 1 to 2, then 12.
            matrix = (step.Groups[1].Value, Attributes.Parse(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Move(x, 0),
                ("translate", [var x, var y]) => Move(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Turn(angle),
                ("rotate", [var angle, var x, var y]) => Turn(angle, new Vector2(x, y)),
                ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
                ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw element.Fault($"'{step.Value}' is not a transform"),
            } * matrix;
        }
        return matrix;
    }

    private static Matrix3x2 Move(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    private static Matrix3x2 Turn(float degrees, Vector2 centre = default) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), centre);

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
