namespace Quellmark.Game.Stage;

/// <summary>Dresses a solid outline in a style: the sprites whose names start with the piece's <c>style=</c>.</summary>
internal sealed class TerrainSkin(StageArt art, Piece piece, SceneObject holder, int order)
{
    private const float InkWidth = 0.034f;
    private const float ScatterSpacing = 2.6f, BuriedSpacing = 7, BuriedDepth = 1.2f;

    private static readonly Color Ink = Color.Hex(0x2B1533);

    private readonly string style = piece.Required("style");

    public void Dress(List<Vector2> outline, List<Face> faces)
    {
        holder.Add(new PolygonRenderer(outline, art.Get(piece, $"{style}-fill")) { Order = order, Color = art.Tint });
        foreach (var face in faces.OrderBy(face => face.Facing == Facing.Up))
        {
            if (art.Find($"{style}-{face.Facing.ToString().ToLowerInvariant()}") is { } edge)
                holder.Add(new LineRenderer(edge) { Points = face.Points, Order = order, Color = art.Tint });
        }
        holder.Add(new LineRenderer { Points = [.. outline, outline[0]], Width = InkWidth, Order = order, Color = Ink });

        foreach (var (index, face) in faces.Index().Where(each => each.Item.Facing == Facing.Up))
        {
            var (before, after) = (faces[(index + faces.Count - 1) % faces.Count], faces[(index + 1) % faces.Count]);
            EndLip(face.Points[0], isBrink: before.Facing != Facing.Right, flip: false);
            EndLip(face.Points[^1], isBrink: after.Facing != Facing.Left, flip: true);
            Strew(face, "scatter", ScatterSpacing, 0, DrawOrder.Props);
            if (order == DrawOrder.Terrain)
                Strew(face, "buried", BuriedSpacing, BuriedDepth, order);
        }
    }

    /// <summary>A floor's lip hangs over a brink, and tucks in under a rising wall. Both are drawn as its left end.</summary>
    private void EndLip(Vector2 at, bool isBrink, bool flip)
    {
        if (art.Find($"{style}-{(isBrink ? "brink" : "tuck")}") is { } end)
            art.Show(holder, end, at, order).FlipX = flip;
    }

    /// <summary>
    /// Seeded by the place, so that a stage looks the same every time and an edit disturbs only its own stretch.
    /// </summary>
    private void Strew(Face floor, string set, float spacing, float depth, int strewnOrder)
    {
        var sprites = art.Numbered($"{style}-{set}");
        if (sprites.Length == 0)
            return;
        foreach (var (from, to) in floor.Segments)
        {
            var rng = new Rng((int)(from.X * 97 + from.Y * 31 + to.X * 7));
            var turn = rng.Range(0, sprites.Length);
            var margin = sprites.Max(sprite => sprite.Size.X) / 2;
            for (var x = from.X + margin + rng.Range(0, spacing); x < to.X - margin; x += spacing * rng.Range(0.6f, 1.6f))
            {
                var at = Vector2.Lerp(from, to, Numbers.InverseLerp(from.X, to.X, x)) - new Vector2(0, depth);
                var shown = art.Show(holder, sprites[turn++ % sprites.Length], at, strewnOrder);
                (shown.FlipX, shown.Transform.LocalAngle) = (rng.Chance(0.5f), (to - from).Angle());
            }
        }
    }
}
