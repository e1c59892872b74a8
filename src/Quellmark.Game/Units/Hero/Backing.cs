namespace Quellmark.Game.Units;

/// <summary>
/// A soft patch behind the hero of the value that his rim takes (<see cref="RimShade"/>): dark under bright air, light before
/// dim backs. Among soldiers of his own size and look, the patch is what the eye falls on first. It follows his rim as it
/// turns, so the two never disagree.
/// </summary>
public sealed class Backing(Skeleton figure, SpriteRenderer dark, SpriteRenderer light, float strength) : Component
{
    /// <summary>Ink behind him: a shadow, not a hole, so that what is behind still shows through.</summary>
    public static readonly Color Shade = Theme.Ink;

    /// <summary>Light behind him, added to what is there, as a lamp would.</summary>
    public static readonly Color Lamp = Theme.Cream;

    protected override void OnLateFrame()
    {
        var lit = Numbers.InverseLerp(RimShade.DarkWash, 1, figure.RimWash);
        dark.Color = Shade.WithAlpha(strength * (1 - lit));
        light.Color = Lamp.WithAlpha(strength * lit);
    }

    /// <summary>Puts the patch round his middle, under what stands at the given depth.</summary>
    /// <param name="size">Across, in units: the glow fades to nothing at its edge, so it must be about twice his height.</param>
    public static void AddTo(SceneObject hero, Skeleton figure, float height, float size, float strength, int order)
    {
        var holder = hero.AddChild("backing", 0, height);
        var area = Rect.Around(Vector2.Zero, new Vector2(size));
        var dark = holder.Add(new SpriteRenderer("basic/glow") { Area = area, Order = order });
        var light = holder.Add(new SpriteRenderer("basic/glow") { Area = area, Additive = true, Order = order });
        holder.Add(new Backing(figure, dark, light, strength));
    }
}
