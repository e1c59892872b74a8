/*
 * Builds Skia paths from shape elements and derives outlines and thickness from them. PathOf picks
 * a route by element name: rect, circle and ellipse go through the builder, lettering through a
 * font, and the rest become path data for Parse. Unknown names and empty path data end in a fault
 * that the element raises. Tube and Thickness work on any finished path, whichever route made it.
 */
namespace Quellmark.Bake.Art;

/// <summary>Turns each kind of shape, in its long form or with <c>at</c>, into a path.</summary>
internal static class Shapes
{
    private const int AreaSamples = 48;

    public static SKPath PathOf(XElement shape)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "rect":
                // Both forms give the same order of values, so the code below needs no second
                // case. In the long form a missing attribute counts as 0.
                var box = shape.Numbers("at", 4, 5) ?? Each(shape, "x", "y", "width", "height", "rx");
                var corner = box.ElementAtOrDefault(4);
                builder.AddRoundRect(SKRect.Create(box[0], box[1], box[2], box[3]), corner, corner);
                break;
            case "circle":
                var circle = shape.Numbers("at", 3, 3) ?? Each(shape, "cx", "cy", "r");
                builder.AddCircle(circle[0], circle[1], circle[2]);
                break;
            case "ellipse":
                var oval = shape.Numbers("at", 4, 4) ?? Each(shape, "cx", "cy", "rx", "ry");
                // Centre and radii become left, top, width and height: 50 40 20 10 gives 30 30 40
                // 20.
                builder.AddOval(SKRect.Create(oval[0] - oval[2], oval[1] - oval[3], oval[2] * 2, oval[3] * 2));
                break;
            case "line":
                // Coordinate pairs that follow the first one after M are line-to points in path
                // data, so no L is needed.
                return Parse(shape, "M" + string.Join(' ', Each(shape, "x1", "y1", "x2", "y2")));
            case "polygon":
                return Parse(shape, $"M{shape.Text("points")}Z");
            case "polyline":
                return Parse(shape, $"M{shape.Text("points")}");
            case "path":
                return Parse(shape, shape.Text("d") ?? "");
            case "text":
                return Letters(shape);
            default:
                throw shape.Fault("this is not a shape");
        }
        return builder.Detach();
    }

    /// <summary>The area that a stroke of this width covers.</summary>
    public static SKPath Tube(SKPath path, float width, bool flatEnds)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        pen.StrokeCap = flatEnds ? SKStrokeCap.Butt : SKStrokeCap.Round;
        // Without a fill path the input itself is returned, so the result can be the same object
        // as the argument; mind this when disposing either.
        return pen.GetFillPath(path, resScale: 4) ?? path;
    }

    /// <summary>How thick a form looks: a square's side, or twice the width of a strip however it winds.</summary>
    public static float Thickness(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        float doubleArea = 0, length = 0;
        do
        {
            var points =
                Enumerable.Range(0, AreaSamples + 1).Select(i => measure.GetPosition(measure.Length * i / AreaSamples)).ToArray();
            // The shoelace sum gives twice the signed area. Taking its size for each contour makes
            // the direction of drawing irrelevant, and contours add up instead of cancelling.
            doubleArea += MathF.Abs(points.Zip(points.Skip(1), (a, b) => a.X * b.Y - a.Y * b.X).Sum());
            length += measure.Length;
        }
        while (measure.NextContour());
        // This is four times area over perimeter. A square of side 10 gives 2 * 200 / 40 = 10; a
        // strip of 100 by 2 gives 800 / 204, about 3.9. A path without length gives 0 instead of a
        // division by zero.
        return length > 0 ? 2 * doubleArea / length : 0;
    }

    private static SKPath Letters(XElement text)
    {
        var at = text.Numbers("at", 3, 3) ?? throw text.Fault("lettering needs at=\"centre baseline size\"");
        using var font = Lettering.Font(at[2]);
        var words = text.Value.Trim();
        // Half the measured width is taken off, so at[0] is the centre: words 40 wide at 100 start
        // at 80.
        return font.GetTextPath(words, new SKPoint(at[0] - font.MeasureText(words) / 2, at[1]));
    }

    private static SKPath Parse(XElement shape, string data) =>
        SKPath.ParseSvgPathData(data) is { IsEmpty: false } path ? path : throw shape.Fault($"'{data}' is not path data");

    private static float[] Each(XElement shape, params string[] names) => [.. names.Select(name => shape.Number(name) ?? 0)];
}
