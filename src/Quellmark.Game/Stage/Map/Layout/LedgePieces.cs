/*
 * Builds one-way platforms, bare or on legs. Both kinds go through Lay, which reads the span and
 * height, centres the holder on them, has Deck add sprites and collider, and enters the top in the
 * stage's floors. Tower then looks up the floor under each leg, so whatever it stands on must come
 * earlier in the layout.
 */
namespace Quellmark.Game.Stage;

/// <summary>Platforms that are jumped through from below and shot through from anywhere.</summary>
public static class LedgePieces
{
    private const float Thickness = 0.25f;
    private const float LegInset = 0.42f, WidestBay = 2.4f, TallestBrace = 1.7f, ClearanceUnderBraces = 0.75f, LegFooting = 0.2f;

    public static void Ledge(StageBuilder stage, Piece piece, SceneObject holder) => Lay(stage, piece, holder);

    /// <summary>A ledge on braced legs, which reach down to whatever floor is below.</summary>
    public static void Tower(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var deck = Lay(stage, piece, holder);
        var style = piece.Required("style");
        // Rounding up keeps each bay within WidestBay: a deck 10 wide has 9.16 between its outer
        // legs, so 4 bays of 2.29.
        var bays = (int)MathF.Ceiling((deck.Width - 2 * LegInset) / WidestBay);
        // deck.Y is 0.125 under the walking surface, beyond the 0.01 tolerance of Floors.Below, so
        // a leg finds the floor beneath and not the ledge that Lay has just added.
        var feet =
            Enumerable.Range(0, bays + 1).Select(i => float.Lerp(deck.X + LegInset, deck.Max.X - LegInset, (float)i / bays))
            .Select(x => stage.Place(piece, $"{x}@{deck.Y}")).ToArray();

        foreach (var (left, right) in feet.Zip(feet.Skip(1)))
        {
            // Measured from the higher foot. With deck.Y at 4.875 and feet at 0 it is 4.125,
            // giving 3 braces of 1.375; zero or less gives none.
            var height = deck.Y - Math.Max(left.Y, right.Y) - ClearanceUnderBraces;
            var braces = (int)MathF.Ceiling(height / TallestBrace);
            for (var i = 1; i <= braces; i++)
                Show("brace", new Rect(left.X, deck.Y - i * height / braces, right.X - left.X, height / braces));
        }

        var legWidth = stage.Art.Get(piece, $"{style}-leg").Size.X;
        foreach (var foot in feet)
            Show("leg", new Rect(foot.X - legWidth / 2, foot.Y - LegFooting, legWidth, deck.Y - foot.Y + LegFooting)).Tiled =
                true;

        // Areas are in stage coordinates, so the sprite is shifted back by the position that Lay
        // gave the holder.
        SpriteRenderer Show(string part, Rect area)
        {
            var shown =
                stage.Art.Show(holder, stage.Art.Get(piece, $"{style}-{part}"), -holder.Transform.LocalPosition, DrawOrder.Legs);
            shown.Area = area;
            return shown;
        }
    }

    /// <summary>Makes an object a ledge whose top is centred on it. Moving platforms and bridges are built on this too.</summary>
    public static BoxCollider Deck(StageBuilder stage, Piece piece, SceneObject holder, float width)
    {
        var style = piece.Required("style");
        var (middle, end) = (stage.Art.Get(piece, $"{style}-deck"), stage.Art.Get(piece, $"{style}-end"));
        var span = stage.Art.Show(holder, middle, Vector2.Zero, DrawOrder.Ledges);
        (span.Area, span.Tiled) = (new Rect(-width / 2, middle.Min.Y, width, middle.Size.Y), true);
        stage.Art.Show(holder, end, new Vector2(-width / 2, 0), DrawOrder.Ledges);
        stage.Art.Show(holder, end, new Vector2(width / 2, 0), DrawOrder.Ledges).FlipX = true;

        (holder.Layer, holder.Tag) = (StaticValue.LAYER_PLATFORM, StaticValue.TAG_MAP);
        // Lowered by half its thickness, which puts its top at the holder's origin.
        return holder.Add(new BoxCollider(width, Thickness, 0, -Thickness / 2) { OneWay = true });
    }

    private static Rect Lay(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (left, right) = piece.Span();
        var y = piece.Number();
        holder.Transform.LocalPosition = new Vector2((left + right) / 2, y);
        Deck(stage, piece, holder, right - left);
        stage.Floors.Add(new Vector2(left, y), new Vector2(right, y));
        return new Rect(left, y - Thickness / 2, right - left, Thickness / 2);
    }
}
