namespace Quellmark.Game.Stage;

/// <summary>How far a repeating picture has slid, in tiles. Surfaces that share one slide together.</summary>
public sealed class SurfaceMaterial
{
    public Vector2 Offset { get; set; }
}

/// <summary>Scenery whose picture repeats and can slide.</summary>
public abstract class ScenerySurface : TintedRenderer
{
    public SurfaceMaterial Material { get; init; } = new();
}

/// <summary>A picture repeated over an area of the stage.</summary>
public sealed class SceneryBand(Sprite sprite, Rect area) : ScenerySurface
{
    public override void Draw(DrawList list) => list.Tiled(sprite, area, Paint, offset: Material.Offset);
}
