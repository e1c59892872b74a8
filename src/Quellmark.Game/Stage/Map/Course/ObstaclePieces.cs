using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Stage;

/// <summary>The things in the way that the hero can break.</summary>
public static class ObstaclePieces
{
    /// <summary>The part of a sprite's box that is outline.</summary>
    private const float Rim = 0.04f;

    /// <summary>So heavy that the hero does not press one into what it stands on.</summary>
    private const float Mass = 50;

    public static readonly PieceKind Crate = Of("crate", FORMAT_PATH_BASE_STATS_CRATE, EffectObjectName.WoodBoxBroken);
    public static readonly PieceKind Barrel =
        Of("barrel", FORMAT_PATH_BASE_STATS_BARREL, EffectObjectName.ExplosionGas, explodes: true);
    public static readonly PieceKind Barricade =
        Of("barricade", FORMAT_PATH_BASE_STATS_BARRICADE, EffectObjectName.StoneBrokenMedium);

    /// <summary>What floats in a boat's way. Each is placed on its waterline, and bobs there.</summary>
    public static readonly PieceKind Driftwood =
        Of("river/driftwood", FORMAT_PATH_BASE_STATS_CRATE, EffectObjectName.WoodBoxBroken, floats: true);
    public static readonly PieceKind Mine =
        Of("river/mine", FORMAT_PATH_BASE_STATS_BARREL, EffectObjectName.ExplosionGas, explodes: true, floats: true);

    private static PieceKind Of(string name, string stats, EffectObjectName effect, bool explodes = false, bool floats = false) =>
        (stage, piece, row) =>
    {
        var sprite = stage.Art.Find(name) ?? Sprites.Get(name.Contains('/') ? name : $"obstacles/{name}");
        var size = new Vector2(sprite.Size.X - 2 * Rim, sprite.Max.Y - Rim);
        do
        {
            var place = stage.Place(piece);
            var obstacle = stage.Art.Show(row, sprite, place, DrawOrder.Obstacles).Object;
            obstacle.Add(new BoxCollider(size.X, size.Y, 0, size.Y / 2));
            if (floats)
            {
                obstacle.Add(new ClipPlayer("boat", defaultClip: "bob"));
                DestructibleUnit.Make(obstacle, stats, effect, explodes);
                continue;
            }

            // One that is off the ground may be on a stack, and must fall when that is shot from under it.
            if (stage.Floors.GroundAt(place.X) != place.Y)
                obstacle.Add(new Body { FreezeX = true, FreezeRotation = true, Mass = Mass, GravityScale = 2 });
            DestructibleUnit.Make(obstacle, stats, effect, explodes);
            stage.Floors.Add(place + size with { X = -size.X / 2 }, place + size with { X = size.X / 2 });
        }
        while (piece.HasMore);
    };
}
