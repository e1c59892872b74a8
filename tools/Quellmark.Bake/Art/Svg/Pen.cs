using System.Collections.Immutable;

namespace Quellmark.Bake.Art;

/// <summary>What an element inherits from those around it. The matrix leads to screen pixels.</summary>
internal sealed record Pen(Matrix3x2 Matrix, ImmutableDictionary<string, string> Swaps)
{
    public string? Material { get; init; }
    public string? Fill { get; init; }
    public string? Stroke { get; init; }
    public float? Width { get; init; }
    public float? Line { get; init; }
    public float Shade { get; init; } = 1;

    /// <summary>Inside another shape, whose edge clips it.</summary>
    public bool IsDetail { get; init; }

    /// <summary>See-through or cut by a clip or mask, and so no part of the sprite's silhouette.</summary>
    public bool IsFaint { get; init; }

    /// <summary>The length, in the element's own coordinates, of a screen pixel.</summary>
    public float Pixel => 1 / MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));

    public string Swap(string material) => Swaps.GetValueOrDefault(material, material);

    /// <summary>
    /// A screen offset in the element's own coordinates, so that light stays put when a shape is turned or mirrored.
    /// </summary>
    public Vector2 Local(Vector2 offset) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.TransformNormal(offset, inverse) : offset;

    public Pen Enter(XElement element) => this with
    {
        Material = element.Text("m") ?? (element.Text("fill") is null && element.Text("stroke") is null ? Material : null),
        Fill = element.Text("fill") ?? Fill,
        Stroke = element.Text("stroke") ?? Stroke,
        Width = element.Number("w") ?? element.Number("stroke-width") ?? Width,
        Line = element.Number("line") ?? Line,
        Shade = element.Number("shade") ?? Shade,
        IsFaint =
            IsFaint || element.Attributes().Any(each => each.Name.LocalName is "opacity" or "clip-path" or "mask" or "blur"),
        Swaps = Swaps.SetItems((element.Text("swap")?.Split(' ') ?? []).Select(pair => pair.Split(':') is [var from, var to]
            ? KeyValuePair.Create(from, Swap(to))
            : throw element.Fault("swap needs pairs such as crimson:olive"))),
    };

    /// <summary>
    /// The pen for a shape's children, which take none of its paint. What has no outline has none on its details.
    /// </summary>
    public Pen Inside() => new(Matrix, Swaps) { IsDetail = true, Line = Line == 0 ? 0 : null };
}
